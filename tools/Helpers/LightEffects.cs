namespace Toneway.Tools.Helpers;

/// <summary>Switches the lights of the scene's vehicle from a column of buttons, and blinks its indicators.</summary>
public sealed class LightEffects : Component
{
    private const float BLINK_SECONDS = 0.5f;

    private Lamp _front = null!;
    private Lamp _brake = null!;
    private Lamp _tail = null!;
    private Lamp _reverse = null!;
    private Lamp _left = null!;
    private Lamp _right = null!;
    private Blinking _blinking;
    private float _timer;
    private int _buttonRow;

    private enum Blinking
    {
        None,
        Left,
        Right,
        Both,
    }

    public bool FrontL => _front.IsOn;

    public bool BrakeL => _brake.IsOn;

    public bool TailL => _tail.IsOn;

    public bool ReverseL => _reverse.IsOn;

    public bool IndicatorL => _blinking == Blinking.Left;

    public bool IndicatorR => _blinking == Blinking.Right;

    public bool INDICATORS => _blinking == Blinking.Both;

    protected override void OnFirstFrame()
    {
        _front = new Lamp("FrontLights");
        _brake = new Lamp("BrakeLights");
        _tail = new Lamp("TailLights");
        _reverse = new Lamp("ReverseLights");
        _left = new Lamp("LeftIndicators");
        _right = new Lamp("RightIndicators");
        Owner.Add(new GuiLayer(DrawButtons));
    }

    protected override void OnFrame()
    {
        _timer = (_timer + Time.Delta) % (2 * BLINK_SECONDS);
        var isLit = _timer < BLINK_SECONDS;
        _left.IsOn = isLit && (IndicatorL || INDICATORS);
        _right.IsOn = isLit && (IndicatorR || INDICATORS);
    }

    private void DrawButtons()
    {
        _buttonRow = 0;
        Gui.BackgroundColor = Color.Clear;
        _front.IsOn ^= Button("Front Lights", FrontL);
        _tail.IsOn ^= Button("Tail Lights", TailL);
        _brake.IsOn = Button("Brake Lights", BrakeL, isShown: TailL) != BrakeL && TailL;
        BlinkButton("Left Indicators", Blinking.Left);
        BlinkButton("Right Indicators", Blinking.Right);
        _reverse.IsOn ^= Button("Reverse Lights", ReverseL);
        BlinkButton("INDICATORS", Blinking.Both);
    }

    private void BlinkButton(string text, Blinking mode)
    {
        if (Button(text, _blinking == mode))
        {
            _blinking = _blinking == mode ? Blinking.None : mode;
            _timer = 0;
        }
    }

    private bool Button(string text, bool isOn, bool isShown = true)
    {
        var height = Screen.Height / 22f;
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
            get => _object.IsActive;
            set
            {
                _object.SetActive(value);
                _material.Set(EMISSION, value ? _material.GetColor(Material.COLOR) : Color.Black);
            }
        }
    }
}
