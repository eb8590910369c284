using Toneway.Desktop.Graphics;
using Toneway.Desktop.Windowing;

namespace Toneway.Desktop;

/// <summary>Takes pictures of an engine that runs without a window. It still needs a display.</summary>
public static class Snapshot
{
    /// <summary>Draws the last frame at the screen's size in pixels, with smooth edges, into a PNG file.</summary>
    public static void Save(string path)
    {
        // SDL serves one thread at a time. This lock is one that every load of this assembly in the process shares.
        lock (AppDomain.CurrentDomain)
        {
            using var window = new GlWindow(nameof(Snapshot));
            var abilities = Abilities.Of(window.Gl) with { Samples = Abilities.SMOOTH_SAMPLES };
            var renderer = new GlRenderer(window.Gl, abilities, isShown: false);
            renderer.Draw(EngineLoop.DrawList);
            renderer.SavePng(path);
        }
    }
}
