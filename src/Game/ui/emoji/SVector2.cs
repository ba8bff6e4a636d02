namespace EmojiText;

/// <summary>Two names of an icon tag: <see cref="x"/> the atlas, <see cref="y"/> the sprite.</summary>
public struct SVector2
{
    public string x;
    public string y;

    public SVector2(string x, string y)
    {
        this.x = x;
        this.y = y;
    }
}
