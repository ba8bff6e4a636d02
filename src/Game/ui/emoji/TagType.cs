namespace EmojiText;

/// <summary>The kinds of inline element a tag of an emoji text makes.</summary>
public enum TagType
{
    icon = 1,
    emoji = 2,
    button = 3,
    hyperlink = 4,
}
