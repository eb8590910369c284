namespace Toneway.Content.Ui;

/// <summary>Keeps the text on its node in the player's language.</summary>
public sealed class TranslatedText : Component
{
    public int Key { get; set; }

    protected override void OnCreated()
    {
        LanguageManager.OnLanguageChanged += Translate;
        Translate();
    }

    protected override void OnDestroyed() => LanguageManager.OnLanguageChanged -= Translate;

    private void Translate() => Owner.Require<Text>().Value = LanguageManager.Instance.GetValue(Key);
}
