/*
 * Turns JSON text into a checked graph of nodes, action objects and named connections that
 * GraphOwner can run. Load fetches the text and logs failures; Parse builds the nodes in file
 * order, using ReadActions to create each action from the shared registry and TryRead to convert
 * its field values. Action classes must therefore be registered before a graph naming them is
 * parsed. One bad entry rejects the whole graph, so a caller gets a complete graph or null with a
 * reason.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Engine.Graphs;

/// <summary>
/// A graph of nodes read from a JSON file of the content folder:
/// <c>{ "nodes": [ { "name": "a", "enter": [ { "type": "Kind", "field": value } ], "success": [], "fail": [],
/// "next": [ { "to": "b", "when": "success" | "fail" | "always" } ] } ] }</c>.
/// The first node starts the graph; a node with no way out for its outcome ends it with that outcome.
/// Action kinds are the registered action classes, by class name.
/// </summary>
public sealed class Graph
{
    /// <summary>
    /// Shared by all graphs and locked on itself for each read and write. Keys are case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, Type> s_actions = new(StringComparer.Ordinal);

    public string name = "";
    public readonly List<GraphNode> nodes = new();

    /// <summary>Makes an action class usable in graph files under its class name.</summary>
    public static void RegisterAction<T>() where T : GraphAction, new()
    {
        // The key has no namespace, so two classes with the same simple name share one entry and
        // the later registration wins.
        lock (s_actions) s_actions[typeof(T).Name] = typeof(T);
    }

    /// <summary>
    /// Scans in file order, so the first of several nodes with the same name is the one connections
    /// reach.
    /// </summary>
    public GraphNode? Find(string nodeName) => nodes.FirstOrDefault(n => n.name == nodeName);

    /// <summary>The graph at a content path (without ".json"), or none with a log line saying why.</summary>
    public static Graph? Load(string path)
    {
        var asset = Resources.Load<TextAsset>(path);
        if (asset == null)
        {
            Debug.LogError("guide graph not found: " + path);
            return null;
        }
        var graph = Parse(asset.text, out var error);
        // Parse leaves the name empty; here it becomes the last path segment, so "guides/intro"
        // gives "intro".
        if (graph == null) Debug.LogError("guide graph " + path + " cannot be read: " + error);
        else graph.name = Path.GetFileName(path);
        return graph;
    }

    /// <summary>Reads a graph from its text; none and the reason when the text is not a graph.</summary>
    public static Graph? Parse(string json, out string error)
    {
        error = "";
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (!doc.RootElement.TryGetProperty("nodes", out var nodes) || nodes.ValueKind != JsonValueKind.Array)
            {
                error = "no list of nodes";
                return null;
            }
            var graph = new Graph();
            foreach (var n in nodes.EnumerateArray())
            {
                // An unnamed node is named by its position: the third becomes "node2", and
                // connections can use that name.
                var node = new GraphNode { name = n.TryGetProperty("name", out var nm) ? nm.GetString() ?? "" : "node" + graph.nodes.Count };
                if (!ReadActions(n, "enter", node.enter, ref error) || !ReadActions(n, "success", node.success, ref error) || !ReadActions(n, "fail", node.fail, ref error))
                    return null;
                if (n.TryGetProperty("next", out var next) && next.ValueKind == JsonValueKind.Array)
                    foreach (var c in next.EnumerateArray())
                    {
                        var when = c.TryGetProperty("when", out var w) ? w.GetString() ?? "success" : "success";
                        if (!Enum.TryParse<GraphCondition>(when, true, out var cond))
                        {
                            error = $"node {node.name}: unknown condition \"{when}\"";
                            return null;
                        }
                        // File order matters: GraphOwner follows the first connection that accepts
                        // the outcome, so an "always" placed before a "fail" hides the latter.
                        node.connections.Add(new GraphConnection { to = c.TryGetProperty("to", out var to) ? to.GetString() ?? "" : "", condition = cond });
                    }
                graph.nodes.Add(node);
            }
            // Targets are checked only once all nodes are read, so a connection may point forward.
            // At run time an unknown target would simply end the graph.
            foreach (var node in graph.nodes)
            foreach (var c in node.connections)
                if (graph.Find(c.to) == null)
                {
                    error = $"node {node.name} leads to a missing node \"{c.to}\"";
                    return null;
                }
            // GraphOwner starts at nodes[0], so an empty graph must not get through.
            if (graph.nodes.Count == 0)
            {
                error = "no nodes";
                return null;
            }
            return graph;
        }
        catch (JsonException e)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>
    /// A missing list counts as empty and succeeds. On failure the target list may be partly
    /// filled, but Parse then drops the graph.
    /// </summary>
    private static bool ReadActions(JsonElement node, string list, List<GraphAction> into, ref string error)
    {
        if (!node.TryGetProperty(list, out var actions)) return true;
        if (actions.ValueKind != JsonValueKind.Array)
        {
            error = list + " is not a list";
            return false;
        }
        foreach (var a in actions.EnumerateArray())
        {
            var kind = a.TryGetProperty("type", out var t) ? t.GetString() ?? "" : "";
            Type? type;
            lock (s_actions) s_actions.TryGetValue(kind, out type);
            if (type == null)
            {
                error = $"unknown action \"{kind}\"";
                return false;
            }
            // Each entry gets its own instance, because field values and run status live in the
            // action object.
            var action = (GraphAction)Activator.CreateInstance(type)!;
            foreach (var p in a.EnumerateObject())
            {
                if (p.Name == "type") continue;
                // Only public instance fields match, by exact case; a property or misspelt name
                // fails the graph instead of being ignored.
                var field = type.GetField(p.Name, BindingFlags.Public | BindingFlags.Instance);
                if (field == null || !TryRead(p.Value, field.FieldType, out var value))
                {
                    error = $"action {kind}: cannot set \"{p.Name}\"";
                    return false;
                }
                field.SetValue(action, value);
            }
            into.Add(action);
        }
        return true;
    }

    private static bool TryRead(JsonElement v, Type type, out object? value)
    {
        value = null;
        // The JSON getters throw on a wrong kind or an unfit number, such as 1.5 for an int field;
        // both become a plain false.
        try
        {
            if (type.IsEnum)
            {
                if (v.ValueKind == JsonValueKind.Number) value = Enum.ToObject(type, v.GetInt32());
                else if (v.ValueKind == JsonValueKind.String && Enum.TryParse(type, v.GetString(), false, out var e) && Enum.IsDefined(type, e!)) value = e;
                // Null here means the value was neither a number nor the exact name of a defined
                // member.
                return value != null;
            }
            if (type == typeof(int)) value = v.GetInt32();
            else if (type == typeof(float)) value = v.GetSingle();
            else if (type == typeof(bool)) value = v.GetBoolean();
            else if (type == typeof(string)) value = v.GetString();
            else return false;
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0} ({1} nodes)", name, nodes.Count);
}
