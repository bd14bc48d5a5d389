namespace Marktide.Engine.Navigation;

/// <summary>A component that reworks each path of its node's searcher before the completion handlers see it.</summary>
public interface IPathModifier
{
    /// <summary>Lower values go first.</summary>
    int Order { get; }

    void Apply(NavPath path);
}
