namespace OwnFramework.UI;

/// <summary>A sample widget of the framework that only opens.</summary>
public class TestUIView3 : BaseUIWidget
{
}
