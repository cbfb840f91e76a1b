using Quarrowind.Desktop.Painting;
using SDL;

namespace Quarrowind.Desktop.Rendering;

/// <summary>Everything that decides a texture's pixels.</summary>
internal interface IRecipe<TSelf> : IEquatable<TSelf>
{
    /// <summary>Null when nothing shows.</summary>
    Raster? Paint();
}

/// <summary>Makes each texture when it is first drawn, and lets the least recently drawn go when memory is short.</summary>
internal sealed unsafe class TextureCache<TRecipe>(SDL_Renderer* renderer, Dyer? dyer)
    where TRecipe : struct, IRecipe<TRecipe>
{
    /// <summary>Roughly what an entry costs beside its pixels, so that tiny textures cannot pile up for ever.</summary>
    private const int Overhead = 2048;

    private readonly Dictionary<TRecipe, LinkedListNode<Entry>> entries = [];
    private readonly LinkedList<Entry> byAge = [];
    private long frame;

    public long Bytes { get; private set; }

    public Texture? Get(TRecipe recipe)
    {
        if (entries.TryGetValue(recipe, out var node))
            byAge.Remove(node);
        else
            node = Add(recipe);
        byAge.AddLast(node);
        node.ValueRef.LastDrawn = frame;
        return node.ValueRef.Texture;
    }

    /// <summary>What the last frame drew stays even over the budget: it would only be painted again at once.</summary>
    public void BeginFrame(long budget)
    {
        while (Bytes > budget && byAge.First!.ValueRef.LastDrawn < frame)
            DropOldest();
        frame++;
    }

    public void Clear()
    {
        while (byAge.Count > 0)
            DropOldest();
    }

    private LinkedListNode<Entry> Add(TRecipe recipe)
    {
        using var raster = recipe.Paint();
        var entry = new Entry(recipe, raster is null ? null : new Texture(renderer, dyer, raster));
        Bytes += entry.Bytes;
        return entries[recipe] = new LinkedListNode<Entry>(entry);
    }

    private void DropOldest()
    {
        var oldest = byAge.First!.Value;
        byAge.RemoveFirst();
        entries.Remove(oldest.Recipe);
        Bytes -= oldest.Bytes;
        oldest.Texture?.Dispose();
    }

    private record struct Entry(TRecipe Recipe, Texture? Texture)
    {
        public long LastDrawn { get; set; }
        public readonly long Bytes => Overhead + (Texture?.Bytes ?? 0);
    }
}
