namespace Zarvo.Findgrid;

/// <summary>The two words of the loading screen, which is shown before any language table is loaded. Set one of the labels.</summary>
public sealed class LoadingText : Component
{
    public Label? loadingText;
    public Label? almostDoneText;

    protected override void OnStart()
    {
        var (loading, almostDone) = WordsIn(Languages.BeforeSettings);
        if (loadingText != null)
            loadingText.Text = loading;
        else
            almostDoneText?.Text = almostDone;
    }

    private static (string Loading, string AlmostDone) WordsIn(string language) => language switch
    {
        "de" => ("lädt...", "fast bereit!"),
        "es" => ("cargando...", "¡casi listo!"),
        "fr" => ("chargement...", "presque prêt!"),
        "it" => ("caricamento...", "quasi pronto!"),
        "nl" => ("laden...", "bijna klaar!"),
        "pl" => ("wczytywanie...", "prawie gotowe!"),
        "pt" => ("carregando…", "quase pronto!"),
        "se" => ("laddar...", "nästan redo!"),
        _ => ("loading...", "almost done!"),
    };
}
