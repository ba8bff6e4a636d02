namespace OwnFramework.UI;

/// <summary>The model of the sample screen "TestForm".</summary>
public class TestUIModel : BaseUIModel
{
}
