/*
 * Gathers the bike's parts behind one component, which the run systems reach through Run.Moto.
 * Setting up takes two steps in a fixed order: OnBuildBindSuccess finds or adds the components,
 * then Initialize gives them the bike's row, the curves and each other. After that, OpenControl
 * and CloseControl switch the steering while the other parts are driven directly.
 */
namespace Toneway.Game.Ride;

/// <summary>The bike: adds its parts to the model and wires them. Its local x is its offset across the road.</summary>
public sealed class Moto : Component, IBuildBind, IInitialize<TableDataMoto, MotoCurveData>
{
    public ClipPlayer Animation { get; private set; } = null!;

    public MotoCurveData Curves { get; private set; } = null!;

    public MotoEngine MotoEngine { get; private set; } = null!;

    public MotoBody MotoBody { get; } = new();

    public MotoLean MotoLean { get; } = new();

    public MotoWheel MotoWheel { get; } = new();

    public MotoRush MotoRush { get; } = new();

    public MotoMovingX MotoMovingX { get; } = new();

    public MotoJump MotoJump { get; } = new();

    public MotoFinish MotoFinish { get; } = new();

    public MotoDead MotoDead { get; } = new();

    public MotoVfx MotoVfx { get; } = new();

    public RimEffectPro RimEffect { get; } = new();

    public MotoTrail MotoTrail { get; } = new();

    public MotoEventReceiver MotoEventReceiver { get; } = new();

    public void OnBuildBindSuccess()
    {
        Animation = Owner.Require<ClipPlayer>();
        MotoEngine = Owner.Require<MotoEngine>();
        // The parts exist from construction but join the model only here. A new part has to be
        // added to this list and, if it needs data, to Initialize.
        Component[] parts =
        [
            MotoBody, MotoLean, MotoWheel, MotoRush, MotoMovingX, MotoJump,
            MotoFinish, MotoDead, MotoVfx, RimEffect, MotoTrail, MotoEventReceiver,
        ];
        Array.ForEach(parts, part => Owner.Add(part));
    }

    public void Initialize(TableDataMoto row, MotoCurveData curves)
    {
        Curves = curves;
        MotoBody.Initialize(row);
        MotoWheel.Initialize(row);
        // MotoRush and MotoJump work on the body and MotoMovingX on the lean, so the body is
        // initialized before the parts that receive it.
        MotoRush.Initialize(MotoBody);
        MotoMovingX.Initialize(MotoLean);
        MotoJump.Initialize(MotoBody, curves);
        MotoFinish.Initialize();
        MotoDead.Initialize();
        MotoVfx.Initialize(row);
        RimEffect.Initialize();
        MotoEventReceiver.Initialize(this);
        MotoTrail.Initialize(row);
    }

    public void OpenControl()
    {
        MotoLean.SwitchOn();
        MotoMovingX.SwitchOn();
    }

    /// <summary>
    /// Stops only leaning and sideways movement. Engine, effects and trail are shut down
    /// separately, as DeadSystem does.
    /// </summary>
    public void CloseControl()
    {
        MotoLean.SwitchOff();
        MotoMovingX.SwitchOff();
    }
}
