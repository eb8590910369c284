/*
 * Checks how LevelFile parses, writes and refuses levels, starting from the one small level in
 * LEVEL. The refusal tests damage its text by replacement and look for the fault in the message of
 * the exception. Parse is enough for the round trip, while Read also checks buildings against the
 * table, so SmallTables.Load has to come before it.
 */
using Toneway.Tests.Data;

namespace Toneway.Tests.Levels;

public sealed class LevelFileTests
{
    /// <summary>
    /// The damage rows below quote pieces of this text, spaces included. A piece that no longer
    /// occurs would leave the level intact, and its row would fail because nothing is thrown.
    /// </summary>
    private const string LEVEL = """
        {
          "splinepoints": [
            {"position": {"z": 0}, "normal": {"y": 1}},
            {"position": {"x": 2, "z": 500}, "normal": {"y": 1}}],
          "roadclips": [{"x": 0, "y": 1}],
          "unknown": true,
          "nodes": [
            {"zvalue": 10, "elementtype": 0,
                "building": {"position": {"x": 30}, "rotation": {"w": 2}, "buildingid": 7}},
            {"zvalue": 20, "elementtype": 1, "heavy": null, "light": {"tonetime": 500, "xoffset": -1.5}},
            {"zvalue": 30, "elementtype": 4,
                "platform": {"tonetime": 1000, "duration": 500, "endtime": 1, "ishigh": true}}]
        }
        """;

    [Fact]
    public void Keys_match_in_any_case_and_a_written_level_reads_back_the_same()
    {
        var level = LevelFile.Parse(LevelFile.Write(LevelFile.Parse(LEVEL)));

        var (building, light, platform) = (level.Nodes[0].Building!, level.Nodes[1].Light!, level.Nodes[2].Platform!);
        // The file gives this point no y, and a missing coordinate counts as 0.
        Assert.Equal(new SplinePoint(new Vector3(2, 0, 500), Vector3.UnitY), level.SplinePoints[1].ToSplinePoint());
        Assert.Equal((7, 30f, 2f), (building.BuildingId, building.Position.X, building.Rotation.W));
        Assert.Equal((500f, -1.5f, false), (light.ToneTime, light.XOffset, light.InAir));
        // The end is worked out as 1000 + 500. The endtime of 1 in the file has no influence.
        Assert.Equal((1500f, true), (platform.EndTime, platform.IsHigh));
    }

    /// <summary>
    /// Renaming a key to "lost" stands for leaving it out. 1e39 is beyond the range of a float and
    /// turns infinite, whereas -3e38 still fits and is refused all the same. The three clips cover
    /// 1 + 0.5 + 1 = 2.5 roads, as a missing x counts as 0.
    /// </summary>
    [Theory]
    [InlineData("\"unknown\": true", "<html>", "cannot be read")]
    [InlineData("\"splinepoints\"", "\"lost\"", "two spline points")]
    [InlineData("\"position\": {\"z\": 0}, ", "", "spline point 0")]
    [InlineData("\"x\": 2, \"z\": 500", "", "no length")]
    [InlineData("\"nodes\"", "\"lost\"", "Nodes")]
    [InlineData("\"roadclips\"", "\"lost\"", "no road clips")]
    [InlineData("\"x\": 0, \"y\": 1", "\"x\": 0.6, \"y\": 0.5", "road clip 0")]
    [InlineData("\"elementtype\": 1", "\"elementtype\": 2", "node 1 has no payload")]
    [InlineData("\"elementtype\": 1", "\"elementtype\": 9", "node 1 has no payload")]
    [InlineData("\"zvalue\": 30", "\"zvalue\": 15", "node 2 stands at z 15")]
    [InlineData("\"tonetime\": 1000", "\"tonetime\": 499", "node 2 sounds at 499 ms")]
    [InlineData("\"buildingid\": 7", "\"buildingid\": 8", "building 8")]
    [InlineData("\"x\": 2, \"z\": 500", "\"x\": 1e39, \"z\": 500", "spline point 1 lies outside the world")]
    [InlineData("\"x\": 2, \"z\": 500", "\"x\": 2, \"z\": 100101", "spline point 1 lies outside the world")]
    [InlineData("\"x\": 2, \"z\": 500", "\"x\": 2, \"z\": 1e5", "spline point 1 lies 100000 from")]
    [InlineData("\"normal\": {\"y\": 1}}]", "\"normal\": {\"y\": 0}}]", "or has no up direction")]
    [InlineData("{\"x\": 0, \"y\": 1}", "{\"x\": 0, \"y\": 1}, {\"y\": 0.5}, {\"y\": 1}", "2.5 times over")]
    [InlineData("\"zvalue\": 30", "\"zvalue\": 1e39", "node 2 holds a number that is not finite")]
    [InlineData("\"position\": {\"x\": 30}", "\"position\": {\"x\": -3e38}", "node 0 holds a number")]
    [InlineData("\"rotation\": {\"w\": 2}", "\"rotation\": {\"w\": 1e39}", "node 0 holds a number")]
    [InlineData("\"tonetime\": 500, \"xoffset\": -1.5", "\"tonetime\": 500, \"xoffset\": -1e39", "node 1 holds")]
    [InlineData("\"duration\": 500", "\"duration\": 1e39", "node 2 holds a number")]
    public void A_broken_level_is_refused_with_its_fault(string part, string damage, string fault) => Sandbox.Run(() =>
    {
        SmallTables.Load(("building", """[{"id": 7, "name": "Tower", "angleType": "Fixed"}]"""));
        // Must pass without an exception: clip bounds may miss 0 and 1 by a thousandth. It also
        // shows that the level is sound before the damage is done.
        LevelFile.Read(LEVEL.Replace("\"x\": 0, \"y\": 1", "\"x\": -0.001, \"y\": 1.001"));

        var refusal = Assert.Throws<InvalidDataException>(() => LevelFile.Read(LEVEL.Replace(part, damage)));

        Assert.Contains(fault, refusal.Message);
    });

    /// <summary>
    /// Points lie 999 apart, so 61 of them make 59940 and 62 make 60939, either side of 60100. In
    /// the same way, 421 and 422 points give 419580 and 420579 around 420000. Both limits fit 60000
    /// plus 100 for each second.
    /// </summary>
    [Theory]
    [InlineData(1000, 61, null)]
    [InlineData(1000, 62, "its road is 60939 long, more than the 60100 that tones up to 1 s allow")]
    [InlineData(3_600_000, 421, null)]
    [InlineData(3_600_000, 422, "its road is 420579 long, more than the 420000 that tones up to 3600 s allow")]
    public void A_road_longer_than_its_tones_could_ride_is_refused(int lastMs, int points, string? fault) =>
        Sandbox.Run(() =>
        {
            SmallTables.Load(("building", """[{"id": 7, "name": "Tower", "angleType": "Fixed"}]"""));
            // Three dollar signs make three braces the mark of an interpolation, so the braces of
            // the JSON stay plain text.
            var road = Enumerable.Range(0, points)
                .Select(i => $$$"""{"position": {"z": {{{i * 999}}}}, "normal": {"y": 1}}""");
            // The first "[" opens the spline points and the first "]," closes them, so the new
            // points replace exactly that list. This depends on the spline points coming first in
            // LEVEL.
            var (start, end) = (LEVEL.IndexOf('['), LEVEL.IndexOf("],", StringComparison.Ordinal));
            var level = $"{LEVEL[..(start + 1)]}{string.Join(",", road)}{LEVEL[end..]}"
                .Replace("\"tonetime\": 1000", $"\"tonetime\": {lastMs}");

            var refusal = Record.Exception(() => LevelFile.Read(level));

            // Cuts off the lead-in up to the first colon and the final character of the message.
            // Without a refusal the whole chain yields null, which is what the accepted rows
            // expect.
            Assert.Equal(fault, refusal?.Message[(refusal.Message.IndexOf(':') + 2)..^1]);
        });
}
