namespace OwnFramework.UI;

/// <summary>A sample screen of the framework ("TestForm").</summary>
public class TestUIController : BaseUIController
{
    public TestUIController() : base("TestForm") => SetModel<TestUIModel>();
}
