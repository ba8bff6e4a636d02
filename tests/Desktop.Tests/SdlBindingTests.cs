using Desktop;

namespace Desktop.Tests;

public class SdlBindingTests
{
    /// <summary>
    /// The binding is found by its token in the library version in use, and is the class its name finds: a
    /// library upgrade that moved it would quietly send every start back to the slower look-up by name.
    /// </summary>
    [Fact]
    public void IsFoundByItsTokenAndIsTheClassOfItsName()
    {
        var byName = typeof(Microsoft.Xna.Framework.Game).Assembly.GetType(SdlBinding.TypeName);

        Assert.NotNull(byName);
        Assert.Equal(SdlBinding.TypeToken, byName.MetadataToken);
        Assert.Same(byName, SdlBinding.Find());
    }
}
