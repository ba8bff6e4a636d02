/*
 * Elements placed over an emoji text are recycled instead of rebuilt, and these tests check that
 * cycle without laying out any text. GetFromPool takes an idle element from a free list or builds
 * one from the tag's template, PushListToPool hands a list of used elements back, and HideUnuse
 * parks idle ones under their pool holder. The generic list and object pools are checked too, as
 * is TagData, which turns the content of a tag into its template path, size, placeholder and
 * position.
 */
using Engine.UI;
using EmojiText;

namespace Game.Tests.UI.Emoji;

public class EmojiPoolTests
{
    /// <summary>
    /// Builds an element by hand, so the caller decides its state without a template being loaded.
    /// The flag is set after Init, so the requested value stands whatever Init does to it.
    /// </summary>
    private static CacheImage Element(Transform parent, bool inUse)
    {
        var item = new CacheImage();
        var go = new GameObject("element", typeof(RectTransform));
        go.AddComponent<Image>();
        item.Init(go, parent);
        item.inUse = inUse;
        return item;
    }

    [Fact]
    public void TakingFromTheFreeListSkipsAnElementInUseAtItsEnd()
    {
        using var f = new TextFixture();
        var text = new GameObject("emoji", typeof(RectTransform)).AddComponent<EmojiText.EmojiText>();
        var elsewhere = new GameObject("elsewhere", typeof(RectTransform)).transform;
        var free = Element(elsewhere, inUse: false);
        var used = Element(elsewhere, inUse: true);
        // A pivot away from zero makes the reset visible; otherwise the pivot check below could
        // pass without one.
        free.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        var list = new List<CacheImage> { free, used };

        // The last entry is in use, so the search has to move on to the one before it. The taken
        // element leaves the list while the used one stays.
        var taken = text.GetFromPool(list, new TagData("1,A,b", 24));

        Assert.Same(free, taken);
        Assert.True(free.inUse);
        Assert.Equal(new[] { used }, list);
        Assert.Same(text.transform, free.rectTransform.parent);
        Assert.Equal(Vector2.zero, free.rectTransform.pivot);
        Assert.Equal(Vector2.zero, free.rectTransform.anchorMin);
        Assert.Equal(Vector2.zero, free.rectTransform.anchorMax);
    }

    [Fact]
    public void WithNothingFreeAnElementIsMadeFromTheTagsTemplate()
    {
        using var f = new TextFixture();
        var text = new GameObject("emoji", typeof(RectTransform)).AddComponent<EmojiText.EmojiText>();

        var made = text.GetFromPool<CacheButton>(null, new TagData("3,4", 24));

        Assert.NotNull(made);
        Assert.True(made!.inUse);
        Assert.NotNull(made.button);
        Assert.NotNull(made.image);
        Assert.Same(text.transform, made.rectTransform.parent);
    }

    [Fact]
    public void AFaceWithoutATemplateIsReportedOnceAndPlacesNothing()
    {
        using var f = new TextFixture();
        var text = new GameObject("emoji", typeof(RectTransform)).AddComponent<EmojiText.EmojiText>();

        // The missing template gives null both times, but the error is logged on the first request
        // only. The path in it is built from the tag's number, so 2,999 leads to Face_999.
        Assert.Null(text.GetFromPool<CacheEmoji>(null, new TagData("2,999", 24)));
        Assert.Null(text.GetFromPool<CacheEmoji>(null, new TagData("2,999", 24)));

        Assert.Single(f.Errors, e => e.Contains("Emoji/Face/Face_999", StringComparison.Ordinal));
    }

    [Fact]
    public void GivingBackWithoutAFreeListMakesOneAndEmptiesTheListInUse()
    {
        using var f = new TextFixture();
        var text = new GameObject("emoji", typeof(RectTransform)).AddComponent<EmojiText.EmojiText>();
        var a = Element(text.transform, inUse: true);
        var b = Element(text.transform, inUse: true);
        var inUse = new List<CacheImage> { a, b };

        // With null as the free list the method creates one, so callers must keep the returned
        // list. The list in use is emptied in place and its elements lose their in-use flag.
        var free = text.PushListToPool(null, inUse);

        Assert.Equal(new[] { a, b }, free);
        Assert.Empty(inUse);
        Assert.False(a.inUse || b.inUse);
    }

    [Fact]
    public void HidingParksOnlyFreeElementsAndHidesFaces()
    {
        using var f = new TextFixture();
        var text = new GameObject("emoji", typeof(RectTransform)).AddComponent<EmojiText.EmojiText>();
        var free = Element(text.transform, inUse: false);
        var used = Element(text.transform, inUse: true);
        free.rectTransform.anchoredPosition = new Vector2(5, 5);

        // Only the idle element moves to its holder and goes back to the origin; the used one has
        // to stay under the text that shows it.
        text.HideUnuse(new List<CacheImage> { free, used });

        Assert.Same(free.poolTransform, free.rectTransform.parent);
        Assert.Equal("Image", free.poolTransform.name);
        Assert.Equal(Vector3.zero, free.rectTransform.localPosition);
        Assert.Same(text.transform, used.rectTransform.parent);

        var face = new CacheEmoji();
        face.Init(new GameObject("face", typeof(RectTransform)), text.transform);
        // A face is hidden by switching its game object off, so taking it from the pool again must
        // switch it back on.
        face.SetActive(false);
        Assert.False(face.gameObject.activeSelf);
        Assert.Equal("Emoji", face.poolTransform.name);
        face.InitFromPool(text.transform);
        Assert.True(face.gameObject.activeSelf);
    }

    [Fact]
    public void AReleasedListComesBackEmpty()
    {
        var list = ListPool<int>.Get();
        list.AddRange(new[] { 1, 2, 3 });
        ListPool<int>.Release(list);

        var again = ListPool<int>.Get();

        // The pool is static and hands out the list released last, so a caller that keeps a
        // reference after Release would share it with the next user.
        Assert.Same(list, again);
        Assert.Empty(again);
        ListPool<int>.Release(again);
    }

    [Fact]
    public void AnObjectPoolRunsItsActionsAndRefusesADoubleRelease()
    {
        using var f = new TextFixture();
        var got = 0;
        // The first action runs at each Get, including the one that creates the object, which is
        // why two Gets count 2 while countAll stays 1. The second action clears the list on
        // release.
        var pool = new EmojiText.ObjectPool<List<string>>(_ => got++, l => l.Clear());
        var a = pool.Get();
        a.Add("x");
        pool.Release(a);
        // Accepting this second release would let two later Gets hand out the same object; it is
        // refused with one error instead.
        pool.Release(a);

        Assert.Same(a, pool.Get());
        Assert.Empty(a);
        Assert.Equal(2, got);
        Assert.Equal(1, pool.countAll);
        Assert.Single(f.Errors);
    }

    [Theory]
    [InlineData("1,CommonResource,img_haoduganshang", TagType.icon, "Emoji/Prefab/Image", 36f, 36f)]
    [InlineData("2,5", TagType.emoji, "Emoji/Face/Face_5", 36f, 36f)]
    [InlineData("3,12", TagType.button, "Emoji/Prefab/Button", 48f, 24f)]
    [InlineData("4,see more,ff0000", TagType.hyperlink, "Emoji/Prefab/DummyImage", 0f, 0f)]
    public void ATagKnowsItsTemplateAndSize(string content, TagType type, string template, float width, float height)
    {
        // At font size 24 an icon or face is 24 * 1.5 = 36 square, and a button is 24 * 2 = 48
        // wide and 24 high. A link has no size of its own because its text stays in the line
        // instead of a quad.
        var tag = new TagData(content, 24);

        Assert.Equal(type, tag.type);
        Assert.Equal(template, tag.GetPrefabPath());
        Assert.Equal(width, tag.width);
        Assert.Equal(height, tag.height);
        Assert.Equal(tag.placeHolder.Length, tag.placeHolderLength);
        Assert.Equal(type != TagType.hyperlink, tag.UseQuad());
    }

    [Fact]
    public void IconPathsAreForButtonsAndIconsOnly()
    {
        using var f = new TextFixture();
        Assert.Equal("Emoji/Button/12", new TagData("3,12", 24).GetIconPath());
        Assert.Equal("Emoji/Currency/0", new TagData("1,A,b", 24).GetIconPath());

        // A face has no icon path: the result is an empty string and the type is named in an
        // error, with no exception.
        Assert.Equal("", new TagData("2,5", 24).GetIconPath());
        Assert.Contains("找不到类型:emoji", f.Errors);
    }

    [Fact]
    public void ALinkKeepsCommasOfItsText()
    {
        // Only the first and the last comma separate fields here: 4 is the type, 00ff00 the
        // colour, and what lies between is the link, commas included.
        var tag = new TagData("4,https://example.com/a,b,00ff00", 20);

        Assert.Equal("https://example.com/a,b", tag.linkText);
        Assert.Equal("<color=#00ff00>https://example.com/a,b</color>", tag.placeHolder);
    }

    [Fact]
    public void TheStartPositionIsLoweredByHalfTheOverhangAndTwo()
    {
        var icon = new TagData("1,A,b", 24);
        // The icon is 36 high on 24 high text, an overhang of 12. Half of that plus 2 is 8, so 50
        // becomes 42. The button below has no overhang and drops by 2 only, from 10 to 8.
        icon.SetStartPosition(10, 50, 0);
        Assert.Equal(new Vector3(10, 42, 0), icon.startPosition);

        var button = new TagData("3,1", 20);
        button.SetStartPosition(0, 10, 0);
        Assert.Equal(new Vector3(0, 8, 0), button.startPosition);

        button.SetStartIndex(4);
        Assert.Equal(4 + button.placeHolderLength, button.GetEndIndex());
    }
}
