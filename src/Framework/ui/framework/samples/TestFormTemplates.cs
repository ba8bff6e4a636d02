/*
 * Builds the object trees of three sample screens in code, each returned as a parentless root.
 * Every builder gets its root, centred panel and title from TitledPanel, then adds its view
 * component to the root. BuildForm2 also puts a button in the panel and hands it to the view,
 * which binds the click on opening.
 */
using Engine.UI;
using K = OwnFramework.UI.UITemplateKit;

namespace OwnFramework.UI;

/// <summary>The templates of the framework's sample screens: a titled panel each, the second with a close button.</summary>
public static class TestFormTemplates
{
    public const string FormPath = "Prefab/UI/Test/TestForm";
    public const string Form2Path = "Prefab/UI/Test/TestForm2";
    public const string View3Path = "Prefab/UI/Test/TestUIView3";

    private static readonly Color Panel = new(0.16f, 0.18f, 0.24f, 1f);
    private static readonly Color Ink = new(0.94f, 0.95f, 0.97f, 1f);
    private static readonly Color Accent = new(0.93f, 0.62f, 0.18f, 1f);

    private static RectTransform TitledPanel(string name, string title)
    {
        var root = K.Stretch(K.Node(name, null));
        var panel = K.Place(K.Node("Panel", root), new Vector2(0.5f, 0.5f), new Vector2(800, 600), Vector2.zero);
        K.Panel(panel, Panel);
        // Anchor and pivot are both top centre, so -20 puts the 120-high title 20 to 140 units
        // below the panel's top edge.
        K.Label(K.Place(K.Node("Title", panel), new Vector2(0.5f, 1f), new Vector2(720, 120), new Vector2(0, -20)), title, 52, Ink);
        return root;
    }

    public static GameObject BuildForm()
    {
        var root = TitledPanel("TestForm", "TestForm");
        root.gameObject.AddComponent<TestUIView>();
        return root.gameObject;
    }

    public static GameObject BuildForm2()
    {
        var root = TitledPanel("TestForm2", "TestForm2");
        var view = root.gameObject.AddComponent<TestUIView2>();
        // Looks the child up by the name TitledPanel gives it; the two strings must change
        // together.
        var panel = (RectTransform)root.Find("Panel")!;
        // Set before the form can open, because OnOpen binds nothing while btnClose is null.
        view.btnClose = K.Button(K.Place(K.Node("btnClose", panel), new Vector2(0.5f, 0f), new Vector2(280, 110), new Vector2(0, 40)), "Close", 40, Accent, Panel);
        return root.gameObject;
    }

    public static GameObject BuildView3()
    {
        var root = TitledPanel("TestUIView3", "TestUIView3");
        root.gameObject.AddComponent<TestUIView3>();
        return root.gameObject;
    }
}
