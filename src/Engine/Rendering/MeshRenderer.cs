namespace Engine;

/// <summary>The renderer of a model: here only the holder of its material, whose properties logic reads.</summary>
public sealed class MeshRenderer : Component
{
    public Material material { get; set; } = new();
    public Material sharedMaterial { get => material; set => material = value; }
}
