namespace Marktide.Client;

/// <summary>The one application object, which outlives every scene.</summary>
public abstract class BaseApplication : BaseApiController
{
    public static BaseApplication instance { get; private set; } = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        instance = KeepFirstInstance(instance);
    }
}
