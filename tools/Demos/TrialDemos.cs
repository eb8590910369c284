/*
 * Runs the trial components on small scenes and shows or logs what they yield. The stages are
 * independent, apart from the zigzag points that Scale and Sample both start from. FaceOn gives
 * most of them a camera that looks straight at the XY plane, and its object also carries the
 * component under trial.
 */
using System.Text.Json;
using Toneway.Tools.Trials;

namespace Toneway.Tools.Demos;

/// <summary>Stages for the trial components.</summary>
internal static class TrialDemos
{
    private static readonly Vector3[] _zigzag = [new(-3, -5, 0), new(3, -2, 0), new(-3, 1, 0), new(3, 4, 0)];

    public static async Task Scripts()
    {
        ScreenDemos.Show(Kit.Photo("Picture").Sized(600).With(new TestScripts()));
        await TestScripts.WaitDo(1000);
        TestScripts.TestJson();
    }

    public static void CurveKeys()
    {
        var curve = Curve.Smooth((0, 0), (0.3f, 1), (0.6f, 0.4f), (1, 0));
        var test = FaceOn().Add(new CurveTest { Curve = curve });
        test.Method();

        // Maps times 0 to 1 onto x from -4 to 4, and values 0 to 1 onto y from -6 to -1. The key
        // (0.3, 1) lands at (-1.6, -1).
        Vector3 Plot(float time) => new((time * 8) - 4, (curve.Evaluate(time) * 5) - 6, 0);
        Props.Wire(Props.SplineThrough(Enumerable.Range(0, 41).Select(step => Plot(step / 40f))), Palette.Cyan);
        foreach (var key in test.Frames)
        {
            // The height comes from evaluating the curve at the key's time, so a marker sits on
            // the drawn line whatever m_Value holds; the log gives that value.
            Props.Marker(Plot(key.m_Time), Palette.Gold);
            Log.Info($"time {key.m_Time}, value {key.m_Value}, in {key.m_InTangent:0.00}, out {key.m_OutTangent:0.00}");
        }
    }

    public static void Scale()
    {
        // ConvertAll fills a new array, so the shared zigzag keeps its size; its first point
        // becomes (-0.6, -1, 0) here.
        var small = Array.ConvertAll(_zigzag, place => place / 5);
        var test = FaceOn().Add(new ScaleTest
        {
            Points = Array.ConvertAll(small, place => Props.Marker(place, Palette.Gold)),
            Spline = Props.SplineThrough(small),
        });
        Props.Wire(test.Spline, Palette.Violet);
        test.Method1();
        test.Method2();
        Props.Wire(test.Spline, Palette.Cyan);
    }

    public static void Sample()
    {
        var spline = Props.SplineThrough(_zigzag);
        Props.Wire(spline, Palette.Cyan);
        var cone = Shapes.Cone(0.4f, 0, 1.2f, 12).Turned(90, 0, 0);
        var arrow = Props.Model("Node", cone.Painted(Paint.Neon(Palette.Gold)));
        FaceOn().Add(new TestSample { Spline = spline, Length = 5, Node = arrow.Transform }).Evaluate();
    }

    public static void Pose()
    {
        FaceOn();
        Log.Info(JsonSerializer.Serialize(new TestJson(1, 2, 3, 0, 0, 0, 1)));
        // This call takes the constructor with a vector and a rotation, the one above that with
        // seven numbers.
        Log.Info(JsonSerializer.Serialize(new TestJson(Vector3.UnitZ, Rotations.Euler(0, 90, 0))));
    }

    private static SceneObject FaceOn() => Props.Camera(new Vector3(0, 0, -16), Vector3.Zero);
}
