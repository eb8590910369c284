namespace Toneway.Content.Ui;

/// <summary>Adds children, components and finishing touches to a node, and hands the node back.</summary>
public static class Dressing
{
    /// <summary>Adds children, each drawn over the one before.</summary>
    public static SceneObject Holding(this SceneObject node, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.Transform.SetParent(node.Transform, keepWorldPose: false);
        }

        return node;
    }

    public static SceneObject With(this SceneObject node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            node.Add(component);
        }

        return node;
    }

    /// <summary>Changes a component that the node already has.</summary>
    public static SceneObject Adjust<T>(this SceneObject node, Action<T> change)
        where T : class
    {
        change(node.Require<T>());
        return node;
    }

    /// <summary>Gives the node a canvas group. At alpha 0 it also lets touches through.</summary>
    public static SceneObject Grouped(this SceneObject node, float alpha = 1)
    {
        var group = node.GetOrAdd<CanvasGroup>();
        group.Alpha = alpha;
        group.BlocksTouches = alpha > 0;
        return node;
    }

    public static SceneObject Inactive(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }

    public static SceneObject Tinted(this SceneObject node, Color color, float alpha = 1) =>
        node.Adjust<Graphic>(graphic => graphic.Color = color.WithAlpha(alpha));

    /// <summary>Draws the graphic as light, added to what lies behind.</summary>
    public static SceneObject Additive(this SceneObject node) =>
        node.Adjust<Graphic>(graphic => graphic.Additive = true);

    /// <summary>Lets the graphic catch touches, which the kit's pictures otherwise let through.</summary>
    public static SceneObject Blocking(this SceneObject node) =>
        node.Adjust<Graphic>(graphic => graphic.BlocksTouches = true);

    /// <summary>Makes a picture a gauge that shows only a share of itself.</summary>
    public static SceneObject Filled(this SceneObject node, FillMode mode, float amount = 0) =>
        node.Adjust<Image>(image => (image.Fill, image.FillAmount) = (mode, amount));

    /// <summary>Keeps the node turning, anticlockwise for a positive speed.</summary>
    public static SceneObject Spinning(this SceneObject node, float degreesPerSecond, bool isOn = true) =>
        node.With(new RotaLocalZ { RotaSpeed = degreesPerSecond, IsOn = isOn });

    /// <summary>Gives the node a clip player with these clips.</summary>
    public static SceneObject WithClips(this SceneObject node, params ReadOnlySpan<MotionClip> clips)
    {
        node.GetOrAdd<ClipPlayer>().Add(clips);
        return node;
    }

    /// <summary>Plays a clip whenever the node is active.</summary>
    public static SceneObject Playing(this SceneObject node, MotionClip clip)
    {
        node.GetOrAdd<ClipPlayer>().AddAutoPlaying(clip);
        return node;
    }

    /// <summary>Fades in these children of a panel whenever the panel opens.</summary>
    public static SceneObject FadingIn(this SceneObject panel, params ReadOnlySpan<string> children)
    {
        var clip = new MotionClip(PanelEntrance.CLIP_NAME);
        foreach (var child in children)
        {
            panel.Child(child).Grouped();
            clip.Fade(child, (0, 0.1f), (0.3f, 1, Ease.OutQuad));
        }

        return panel.WithClips(clip).With(new PanelEntrance());
    }

    public static SceneObject Aligned(this SceneObject text, Alignment alignment) =>
        text.Adjust<Text>(label => label.Alignment = alignment);

    /// <summary>Sets words that are the same in every language.</summary>
    public static SceneObject Reading(this SceneObject text, string words) =>
        text.Adjust<Text>(label => label.Value = words);

    /// <summary>Sets words that no mediator fills, and keeps them in the player's language.</summary>
    public static SceneObject Translated(this SceneObject text, int key) => text.With(new TranslatedText { Key = key });

    public static SceneObject Glowing(this SceneObject text, Color color, float radius = 14) =>
        text.With(new Glow { Color = color, Radius = radius });

    /// <summary>Keeps a text readable over the road or any other busy picture.</summary>
    public static SceneObject Shadowed(this SceneObject text) =>
        text.With(new Glow { Color = Palette.Night, Radius = 8, Offset = new Vector2(0, -3) });

    /// <summary>
    /// Puts an icon just before the words of a centred text, however long they are. Place the text first.
    /// </summary>
    public static SceneObject LedBy(this SceneObject text, SceneObject icon)
    {
        var room = icon.RectTransform.SizeDelta.X + LeadingIcon.GAP;
        text.RectTransform.OffsetMin += new Vector2(room, 0);
        return text.With(new LeadingIcon { Icon = icon.RectTransform }).Holding(icon);
    }
}
