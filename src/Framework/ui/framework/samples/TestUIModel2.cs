namespace OwnFramework.UI;

/// <summary>The model of the sample screen "TestForm2".</summary>
public class TestUIModel2 : BaseUIModel
{
}
