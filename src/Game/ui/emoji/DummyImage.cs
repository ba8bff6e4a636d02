namespace EmojiText;

/// <summary>An image that draws nothing but still catches the pointer; the click areas of links are made of it.</summary>
public class DummyImage : Image
{
    protected override void OnPopulateDraw(UIDrawContext ctx) { }
}
