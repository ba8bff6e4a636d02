namespace Desktop;

/// <summary>The window library's SDL binding: the class that holds its SDL calls, and whose nested classes are its groups of calls.</summary>
public static class SdlBinding
{
    /// <summary>The binding class's name.</summary>
    public const string TypeName = "Sdl";

    /// <summary>
    /// The binding's metadata token in the library's version in use (the first class it defines). Looked up
    /// by token it is found without parsing a type name, whose first use at start compiles code on the spot.
    /// </summary>
    internal const int TypeToken = 0x02000002;

    /// <summary>The binding class: found by its token, else by its name (another version of the library); null where there is none.</summary>
    public static Type? Find()
    {
        var library = typeof(Microsoft.Xna.Framework.Game).Assembly;
        try
        {
            if (library.ManifestModule.ResolveType(TypeToken) is { DeclaringType: null } byToken && byToken.Name == TypeName && byToken.Namespace == null)
                return byToken;
        }
        catch (ArgumentException)
        {
            // No such class in this version: it is found by its name below.
        }
        return library.GetType(TypeName);
    }
}
