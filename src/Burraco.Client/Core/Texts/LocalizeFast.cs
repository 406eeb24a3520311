namespace Burraco.Client;

/// <summary>Gives the label that it is attached to a fixed text in each language, for a text that has no row in the tables.</summary>
public sealed class LocalizeFast(string IT, string EN, string PT) : Behaviour
{
    protected override void Start() => OnLanguageChanged();

    protected override void OnLanguageChanged()
    {
        var text = ManagerLanguages.instance.Language switch
        {
            ManagerLanguages.Italian => IT,
            ManagerLanguages.Portuguese => PT,
            _ => EN,
        };
        Node.Get<Label>()?.Text = text.Replace(@"\n", "\n");
    }
}
