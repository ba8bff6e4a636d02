namespace Game.Save;

/// <summary>
/// Where the player's working field of a slot field differs from the slot field: the way the load and the save
/// move it, its name, its start value, or that only the player sees it. The working fields and their copying
/// (Player.Fields.cs) are made from the slot record by tools/PlayerFieldsGen; a slot field without this is moved
/// both ways to a public working field of its own name, type and start value.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class WorkingFieldAttribute : System.Attribute
{
    public PlayerFieldDirection Direction { get; set; } = PlayerFieldDirection.Both;

    /// <summary>The working field's name, when it is not the slot field's.</summary>
    public string? Name { get; set; }

    /// <summary>The working field's start value as C# source, when it is not the slot field's.</summary>
    public string? Start { get; set; }

    /// <summary>The working field is private to the player (features use its property or methods).</summary>
    public bool Private { get; set; }
}
