using System.Reflection;

namespace Game.Save;

/// <summary>
/// One field of the slot record with the player's working field behind it and the way the load and the
/// save move it, as the field's <see cref="WorkingFieldAttribute"/> says. <see cref="All"/> lists every slot
/// field in the file's order.
/// </summary>
internal sealed record PlayerFieldLink(FieldInfo Record, FieldInfo? Working, PlayerFieldDirection Direction)
{
    /// <summary>Every slot field, in the file's order.</summary>
    internal static readonly IReadOnlyList<PlayerFieldLink> All = Build();

    private static List<PlayerFieldLink> Build()
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var links = new List<PlayerFieldLink>();
        foreach (var field in typeof(PlayerSaveData).GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(f => f.MetadataToken))
        {
            var mark = field.GetCustomAttribute<WorkingFieldAttribute>();
            var direction = mark?.Direction ?? PlayerFieldDirection.Both;
            FieldInfo? working = null;
            if (direction != PlayerFieldDirection.None)
            {
                var name = mark?.Name ?? field.Name;
                working = typeof(Player).GetField(name, flags);
                if (working == null || working.FieldType != field.FieldType)
                    throw new InvalidOperationException($"the player has no working field {name} of type {field.FieldType.Name} for {field.Name}");
            }
            links.Add(new PlayerFieldLink(field, working, direction));
        }
        return links;
    }
}
