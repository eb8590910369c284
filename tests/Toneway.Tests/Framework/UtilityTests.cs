/*
 * Covers the small StaticUtlis helpers for angles, layers and files with plain inputs and exact
 * results.
 */
namespace Toneway.Tests.Framework;

public sealed class UtilityTests
{
    /// <summary>
    /// 190 loses a full turn and becomes -170. 540 and -540 end at 180 and -180, so both ends
    /// belong to the range and keep their sign.
    /// </summary>
    [Theory]
    [InlineData(190, -170)]
    [InlineData(-190, 170)]
    [InlineData(540, 180)]
    [InlineData(-540, -180)]
    public void Angles_fold_into_half_a_turn_either_way(float angle, float folded) =>
        Assert.Equal(folded, StaticUtlis.AngleTo180(angle));

    [Fact]
    public void A_layer_spreads_down_the_tree_except_under_ignored_children() => Sandbox.Run(() =>
    {
        var root = new SceneObject("Root");
        var (kept, changed) = (new SceneObject("Kept", root.Transform), new SceneObject("Changed", root.Transform));
        var (underKept, underChanged) = (new SceneObject("A", kept.Transform), new SceneObject("B", changed.Transform));

        // Kept is a direct child, so it is skipped along with its subtree. underChanged is listed
        // too but lies one level deeper, and there the exception has no effect.
        root.SetLayer(Layers.UImodel, kept, underChanged);

        SceneObject[] nodes = [root, changed, underChanged, kept, underKept];
        Assert.Equal([7, 7, 7, 0, 0], nodes.Select(node => node.Layer));
    });

    [Fact]
    public void Writing_bytes_creates_folders_and_appends() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var path = Path.Combine(host.DataFolder, "new", "file");

        // The folder "new" does not exist yet, and the second write must extend the file instead
        // of replacing it.
        host.Await(StaticUtlis.WriteByteToFile(path, [1, 2]));
        host.Await(StaticUtlis.WriteByteToFile(path, [3]));

        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
    });
}
