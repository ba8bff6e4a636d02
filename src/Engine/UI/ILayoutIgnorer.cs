namespace Engine.UI;

/// <summary>An element that layout groups leave alone.</summary>
public interface ILayoutIgnorer
{
    bool ignoreLayout { get; }
}
