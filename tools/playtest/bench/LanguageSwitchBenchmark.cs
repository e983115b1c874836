namespace Findgrid.Playtesting;

/// <summary>The slowest change of language, up to the first frame drawn in it.</summary>
internal sealed class LanguageSwitchBenchmark : IBenchmark
{
    public string Name => "language_switch";

    public IEnumerable<Figure> Measure()
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        game.Draw();
        var timings = new Timings();
        foreach (string language in Languages.All.Reverse())
        {
            timings.Time(() =>
            {
                GameManager.Instance.GameSettings.Language = language;
                game.Step();
                game.Draw();
            });
        }

        return [timings.Worst(Name)];
    }
}
