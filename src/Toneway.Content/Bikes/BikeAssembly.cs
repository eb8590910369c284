namespace Toneway.Content.Bikes;

/// <summary>Puts a bike's tree together. The names of its parts are those in the table of bikes.</summary>
internal static class BikeAssembly
{
    private static readonly Material _paintwork = new("Bike", "Lit");

    public static SceneObject Build(BikeModel model, AudioClip engineSound)
    {
        var design = model.Design;
        var bike = new SceneObject(model.Name);
        var body = bike.AddModel("Body", model.Body, _paintwork);
        bike.AddNode("WheelFront", design.Front.Axle).AddModel("Tyre", model.FrontWheel, _paintwork).Add<WheelSpin>();
        bike.AddNode("WheelRear", design.Rear.Axle).AddModel("Tyre", model.RearWheel, _paintwork).Add<WheelSpin>();

        bike.AddModel("Headlight", BikeLights.Beam(design), BikeLights.Material);
        bike.AddModel("Underglow", BikeLights.Pool(design), BikeLights.Material).Add<Underglow>();
        body.AddModel("Halos", BikeLights.Halos(design), BikeLights.Material);
        body.AddNode("Moto_Wind").AddNode("Streaks").Add(new ParticleEmitter { Style = BikeLights.Wind });

        bike.Add<ClipPlayer>().Add(Crash(), Finish());
        bike.Add(new AudioSource { Clip = engineSound });
        bike.Add<MotoEngine>();
        return bike;
    }

    /// <summary>
    /// Stands on its nose, falls over and slides. It moves only the root, which a revival puts back, and leaves
    /// x where the player had steered it.
    /// </summary>
    private static MotionClip Crash() => new MotionClip(MotoDead.ANIM_NAME)
        .Rotation(
            "",
            (0, Vector3.Zero),
            (0.25f, new Vector3(48, -12, 14), Ease.OutQuad),
            (0.6f, new Vector3(0, -48, 84), Ease.InQuad),
            (0.75f, new Vector3(0, -66, 66), Ease.OutQuad),
            (1.3f, new Vector3(0, -112, 80), Ease.OutQuad))
        .Value<Transform>(
            "",
            (root, y) => root.LocalPosition = root.LocalPosition with { Y = y },
            (0, 0),
            (0.25f, 1.1f, Ease.OutQuad),
            (0.6f, 0.25f, Ease.InQuad),
            (0.75f, 0.42f, Ease.OutQuad),
            (0.9f, 0.22f, Ease.InQuad))
        .Value<Transform>(
            "",
            (root, z) => root.LocalPosition = root.LocalPosition with { Z = z },
            (0, 0),
            (1.3f, 1.1f, Ease.OutCubic));

    /// <summary>Throws the tail out and skids to a halt, side on.</summary>
    private static MotionClip Finish() => new MotionClip(MotoFinish.ANIM_NAME).Rotation(
        "",
        (0, Vector3.Zero),
        (0.45f, new Vector3(0, -58, 14), Ease.InOutSine),
        (0.9f, new Vector3(0, -84, 9), Ease.OutSine),
        (1.35f, new Vector3(0, -78, 2), Ease.OutBack));
}
