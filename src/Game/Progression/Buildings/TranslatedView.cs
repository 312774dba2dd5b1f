namespace Brackenrow.Game;

/// <summary>A view on the bus that puts texts together itself, and so has to write them again in a new language.</summary>
public abstract class TranslatedView : RadioComponent
{
    protected static PlayerData playerData => GameApplication.App.playerData;

    protected static ReadTablesManager Tables => GameApplication.App.ReadTablesManager;

    protected virtual void OnLanguageChanged() { }

    protected override void OnWoken() => Localisation.Changed += OnLanguageChanged;

    protected override void OnDestroying() => Localisation.Changed -= OnLanguageChanged;
}
