namespace Game.Core;

/// <summary>Object-tree search and swaps, and layers of whole trees.</summary>
public partial class BaseTools
{
    /// <summary>The first object of that name among the root and its descendants (switched off ones too), depth first.</summary>
    public static Transform? findChild(Transform root, string name) => MyTools.FindChildByName(root, name);

    /// <summary>The nearest ancestor of that name (not the transform itself), or nothing.</summary>
    public static Transform? findParentByName(Transform t, string name)
    {
        for (var p = t.parent; p != null; p = p.parent)
            if (p.name == name) return p;
        return null;
    }

    /// <summary>The new object takes the old one's parent and place among its siblings; the old one is switched off.</summary>
    public static void changeObj(Transform oldObj, Transform newObj)
    {
        var index = oldObj.GetSiblingIndex();
        newObj.SetParent(oldObj.parent, true);
        newObj.SetSiblingIndex(index);
        oldObj.gameObject.SetActive(false);
    }

    public static bool isInBag(Transform t) => t.name == "Grid";

    public static bool isInRecycle(Transform t) => false;

    /// <summary>
    /// Puts the object and every descendant on the layer. The children are walked by index: a walk through the
    /// read-only list would box its enumerator at every object, and a customer's tap ring is put on its layer
    /// at every shot.
    /// </summary>
    public static void setLayerLoop(GameObject go, int layer)
    {
        go.layer = layer;
        var t = go.transform;
        for (var i = 0; i < t.childCount; i++) setLayerLoop(t.GetChild(i).gameObject, layer);
    }

    /// <summary>The mask of the layer numbers.</summary>
    public static int getOneLayerIDFromIDList(int[] layerIds)
    {
        var mask = 0;
        foreach (var id in layerIds) mask |= 1 << id;
        return mask;
    }
}
