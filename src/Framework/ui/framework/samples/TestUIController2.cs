namespace OwnFramework.UI;

/// <summary>A second sample screen of the framework ("TestForm2").</summary>
public class TestUIController2 : BaseUIController
{
    public TestUIController2() : base("TestForm2") => SetModel<TestUIModel2>();
}
