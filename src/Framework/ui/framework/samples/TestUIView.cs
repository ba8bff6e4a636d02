namespace OwnFramework.UI;

/// <summary>The view of the sample screen "TestForm": the base behaviour only.</summary>
public class TestUIView : BaseUIView
{
}
