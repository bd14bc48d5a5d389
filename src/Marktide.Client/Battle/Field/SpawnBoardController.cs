namespace Marktide.Client.Battle;

/// <summary>A board that marks one side's deploy area by its picture. The battle uses the spawn grid instead.</summary>
public sealed class SpawnBoardController : Component
{
    public required WorldSprite spriteRenderer;
    public Collider? collider;
    public float alpha;
    public float time;
    public bool isMouseDown;

    private bool mIsMine;

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void SetIsMine(bool isMine) => mIsMine = isMine;

    public bool IsMine => mIsMine;

    public bool IsSpawnable(Collider other) => other.Node == Node;

    protected override void OnCreated() => alpha = spriteRenderer.Alpha;
}
