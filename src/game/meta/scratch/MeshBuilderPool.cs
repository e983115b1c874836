namespace Rubaway;

/// <summary>Keeps the builders of finished strokes, with their grown lists, for the next ones.</summary>
public sealed class MeshBuilderPool
{
    private readonly Stack<MeshBuilder> builders = [];

    public MeshBuilder Allocate()
    {
        var builder = builders.TryPop(out var idle) ? idle : new MeshBuilder();
        builder.Clear();
        return builder;
    }

    public void Release(MeshBuilder builder) => builders.Push(builder);
}
