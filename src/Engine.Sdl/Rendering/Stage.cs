/*
 * Walks the active objects and sorts their renderers into parts, effects and masks, which a
 * painter then reads by index until the next gathering. Each mesh renderer keeps one remembered
 * part across pictures, so changes and stillness can be noticed. After a walk of the whole world,
 * still and plain parts may be baked into two merged meshes. Drawing then raises a flag on each
 * merged part wanted, lets the merged meshes draw those flagged, and draws the rest singly.
 */
namespace Gigglewick.Engine.Sdl;

/// <summary>Everything that there is to draw, gathered anew for each picture by walking the hierarchy.</summary>
sealed class Stage(GpuDevice device) : IDisposable
{
    readonly Dictionary<MeshRenderer, Part> known = [];
    /// <summary>What the light falls on, and what it leaves alone, such as the painted sky and hills of which a set has many.</summary>
    readonly MergedMesh merged = new(device), mergedUnlit = new(device, ShaderFeatures.Unlit);
    /// <summary>
    /// Counts gatherings, not time: a known part that changes in picture 100 counts as still again
    /// from picture 340.
    /// </summary>
    long frame;

    public List<Part> Parts { get; } = [];

    /// <summary>Batches, ribbons and sprites.</summary>
    public List<(Renderer Renderer, Surface Surface)> Effects { get; } = [];

    public List<SpriteMask> Masks { get; } = [];

    /// <summary>Off only to measure what merging gains.</summary>
    public bool Merges { get; set; } = true;

    public void GatherWorld()
    {
        Begin();
        for (int i = 0; i < Scenes.Loaded.Count; i++) Visit(Scenes.Loaded[i].Roots);
        Visit(Scenes.Kept.Roots);
        ForgetDestroyed();
        if (!Merges) return;
        // Needs the refreshed parts, since a change clears the merged mark that these updates
        // count.
        merged.Update(Parts);
        mergedUnlit.Update(Parts);
    }

    /// <summary>
    /// Merges nothing, so parts known only from here are drawn one by one.
    /// </summary>
    public void Gather(SceneObject root)
    {
        Begin();
        Visit([root]);
    }

    /// <summary>
    /// Parts must have been fitted to the view first, as their level picks the merged run.
    /// </summary>
    public void Draw(List<Part> parts, ShaderFeatures pass)
    {
        foreach (var part in parts)
        {
            if (pass == ShaderFeatures.Outline && !part.HasOutline) continue;
            if (part.IsMerged) part.IsQueued = true;
            else if (!part.IsBackdrop) Draw(part, pass);
        }
        merged.DrawQueued(pass);
        mergedUnlit.DrawQueued(pass);
        foreach (var part in parts)
        {
            // Backdrops wait until nearer things have filled the depth buffer, which spares their
            // hidden pixels.
            if (part.IsBackdrop && !part.IsMerged && (pass != ShaderFeatures.Outline || part.HasOutline)) Draw(part, pass);
        }
    }

    public void Draw(Part part, ShaderFeatures pass)
    {
        device.Use(part.Surface, pass);
        device[part.Shown].Draw();
    }

    public void Dispose()
    {
        merged.Dispose();
        mergedUnlit.Dispose();
    }

    void Begin()
    {
        frame++;
        Parts.Clear();
        Effects.Clear();
        Masks.Clear();
    }

    void Visit(IReadOnlyList<SceneObject> objects)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            if (!objects[i].IsActive) continue;
            var components = objects[i].Components;
            for (int j = 0; j < components.Count; j++)
            {
                if (components[j] is Renderer { Enabled: true } renderer) Add(renderer);
                else if (components[j] is SpriteMask { IsRunning: true, Sprite: not null } mask) Masks.Add(mask);
            }
            Visit(objects[i].Children);
        }
    }

    void Add(Renderer renderer)
    {
        if (renderer is not MeshRenderer meshRenderer)
        {
            if (renderer.IsRunning) Effects.Add((renderer, Surface.Of(renderer)));
            return;
        }
        if (!known.TryGetValue(meshRenderer, out var part)) known[meshRenderer] = part = new(meshRenderer);
        // Comes before the collapse test, which reads the bounds set here.
        part.Refresh(frame);
        if (!part.IsCollapsed) Parts.Add(part);
    }

    void ForgetDestroyed()
    {
        // Removing entries while enumerating a dictionary is allowed in modern .NET; adding is
        // not.
        foreach (var renderer in known.Keys)
        {
            if (renderer.IsDestroyed) known.Remove(renderer);
        }
    }
}
