/*
 * Keeps six lamps in step with seven buttons. OnFirstFrame finds the lamps and must run before
 * anything reads them. From then on DrawButtons switches the front, tail, brake and reverse lamps
 * directly, but for the indicators it only changes the blinking mode, which OnFrame turns into
 * light by the timer.
 */
namespace Toneway.Tools.Helpers;

/// <summary>Switches the lights of the scene's vehicle from a column of buttons, and blinks its indicators.</summary>
public sealed class LightEffects : Component
{
    private const float BLINK_SECONDS = 0.5f;

#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    private Lamp FL = null!;
    private Lamp BL = null!;
    private Lamp TL = null!;
    private Lamp RL = null!;
    private Lamp IL = null!;
    private Lamp IR = null!;
#pragma warning restore IDE1006
    private Blinking _blinking;
#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    private float timer;
#pragma warning restore IDE1006
    private int _buttonRow;

    private enum Blinking
    {
        None,
        Left,
        Right,
        Both,
    }

    public bool FrontL => FL.IsOn;

    public bool BrakeL => BL.IsOn;

    public bool TailL => TL.IsOn;

    public bool ReverseL => RL.IsOn;

    /// <summary>
    /// False while both sides blink, because the mode holds one value at a time; OnFrame therefore
    /// tests INDICATORS as well.
    /// </summary>
    public bool IndicatorL => _blinking == Blinking.Left;

    public bool IndicatorR => _blinking == Blinking.Right;

    public bool INDICATORS => _blinking == Blinking.Both;

    protected override void OnFirstFrame()
    {
        FL = new Lamp("FrontLights");
        BL = new Lamp("BrakeLights");
        TL = new Lamp("TailLights");
        RL = new Lamp("ReverseLights");
        IL = new Lamp("LeftIndicators");
        IR = new Lamp("RightIndicators");
        Owner.Add(new GuiLayer(DrawButtons));
    }

    protected override void OnFrame()
    {
        // The remainder carries over, so the rhythm doesn't drift: 0.95 s plus a frame of 0.1 s
        // wraps to 0.05 s, which is in the lit half.
        timer = (timer + Time.Delta) % (2 * BLINK_SECONDS);
        var isLit = timer < BLINK_SECONDS;
        IL.IsOn = isLit && (IndicatorL || INDICATORS);
        IR.IsOn = isLit && (IndicatorR || INDICATORS);
    }

    private void DrawButtons()
    {
        // Without this reset the rows would move further down with each pass.
        _buttonRow = 0;
        Gui.BackgroundColor = Color.Clear;
        FL.IsOn ^= Button("Front Lights", FrontL);
        TL.IsOn ^= Button("Tail Lights", TailL);
        // A press flips the brake lights, but only while the tail lights are on. The tail button
        // has been handled by now, so switching the tail off also puts the brake out in the same
        // pass: false != true gives true, and TailL then makes it false.
        BL.IsOn = Button("Brake Lights", BrakeL, isShown: TailL) != BrakeL && TailL;
        BlinkButton("Left Indicators", Blinking.Left);
        BlinkButton("Right Indicators", Blinking.Right);
        RL.IsOn ^= Button("Reverse Lights", ReverseL);
        BlinkButton("INDICATORS", Blinking.Both);
    }

    private void BlinkButton(string text, Blinking mode)
    {
        if (Button(text, _blinking == mode))
        {
            // Pressing the active mode ends it, and pressing another replaces it. The timer
            // restarts so that the new mode begins with its lit half.
            _blinking = _blinking == mode ? Blinking.None : mode;
            timer = 0;
        }
    }

    private bool Button(string text, bool isOn, bool isShown = true)
    {
        var height = Screen.Height / 22f;
        // The row advances even for a hidden button, so those below keep their places. The seven
        // buttons fill rows 14 to 20 of 22.
        var area = new Rect(Screen.Width * 0.3f, height * (14 + _buttonRow++), Screen.Width * 0.4f, height);
        Gui.ContentColor = isOn ? Palette.Gold : Color.White;
        return isShown && Gui.Button(area, text);
    }

    /// <summary>A light object, which is both shown and glowing or neither.</summary>
    private sealed class Lamp
    {
        private const string EMISSION = "_EmissionColor";

        private readonly SceneObject _object;
        private readonly Material _material;

        public Lamp(string name)
        {
            _object = Stage.Find(name) ?? throw new InvalidOperationException($"The scene has no {name}.");
            _material = _object.Require<Renderer>().OwnMaterial;
            IsOn = false;
        }

        public bool IsOn
        {
            // The object's active state is the only record of the switch, so there is no separate
            // flag to keep in step.
            get => _object.IsActive;
            set
            {
                _object.SetActive(value);
                _material.Set(EMISSION, value ? _material.GetColor(Material.COLOR) : Color.Black);
            }
        }
    }
}
