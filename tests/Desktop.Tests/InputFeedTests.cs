using Desktop;

namespace Desktop.Tests;

public class InputFeedTests
{
    [Theory]
    [InlineData('a', 'a')]
    [InlineData('中', '中')]
    [InlineData(' ', ' ')]
    [InlineData('\r', '\n')]
    [InlineData('\n', '\n')]
    [InlineData('\b', '\b')]
    [InlineData('\t', '\0')]
    [InlineData('\u001b', '\0')]
    [InlineData('\u007f', '\0')]
    public void TypedCharactersReachTheEngineAsItReadsThem(char typed, char expected) =>
        Assert.Equal(expected, InputFeed.TypedChar(typed));
}
