namespace Marktide.Client.Tests.Frame.Compiling;

public class AheadOfUseTests
{
    // Compiling ahead walks whole namespaces in the background, where a refusal would end the walk unseen and leave the
    // rest of the code for the frames that first use it.
    [Fact]
    public void EveryTypeOfTheGameCanBeCompiledAhead()
    {
        foreach (var type in typeof(AheadOfUse).Assembly.GetTypes().Where(type => type.DeclaringType is null))
            AheadOfUse.Compile(type);
    }
}
