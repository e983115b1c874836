/*
 * Decides which pack's landscape stands behind the screens and swaps it, with its particles and
 * its cover copy. Screens call ChangeOverallBackground as they come in, and it hands over to
 * ChangeOverallBackgroundByPack only when the mode changes. That method either shows a blurred
 * placeholder at once or loads the pack's pictures, mirrors them onto the cover and replaces the
 * particles. CheckBackground reloads only when the landscape differs from that of the next level.
 */
namespace Zarvo.Findgrid;

// The landscape of the current pack.
public sealed partial class UIScreenController
{
    private const string InitialMode = "initial", NormalMode = "normal", HourlyMode = "hourly";

    private Image globalBackground = null!, globalBackgroundSecondaryBackground = null!;
    private Node particleSystemForBackgroundObject = null!;
    private readonly Template[] particleSystemForBackground = Weather.Motions();
    private readonly Dictionary<string, Sprite> materialForParticleSystemForBackground = Weather.Materials();
    private Sprite[] backgroundBlurredPlaceholders = [];
    private int blurredBackgroundsIndex;
    private string currentOverallBackgroundSetUp = InitialMode;

    public Image GlobalBackground => globalBackground;

    /// <summary>
    /// Made anew on each use around the same two images, so changes made through it last.
    /// </summary>
    private Landscape Scenery => new(globalBackground, globalBackgroundSecondaryBackground);

    /// <summary>Changes the landscape when play passes between normal levels and the hourly puzzle, and only then.</summary>
    public IEnumerable<Wait> ChangeOverallBackground(bool isHourly)
    {
        // Goes on only from normal to hourly, or from any other mode to normal. In the initial
        // mode an hourly request therefore stops here, and the first normal one passes.
        if (isHourly != (currentOverallBackgroundSetUp == NormalMode))
            yield break;

        // Set before the load, so a second request for the same mode stops above while the first
        // is still loading.
        currentOverallBackgroundSetUp = isHourly ? HourlyMode : NormalMode;
        var pack = isHourly ? Game.GetPackInfo(GameManager.hourlyPuzzlePackId) ?? FirstPack() : PackOfNextLevel();
        yield return Wait.For(ChangeOverallBackgroundByPack(pack, false));
    }

    /// <summary>Shows a pack's landscape, without a pack that of the next level. Blurred, it is a cheap stand-in.</summary>
    public IEnumerable<Wait> ChangeOverallBackgroundByPack(Pack? p, bool blurEnabled)
    {
        // Both lookups can come back empty; the landscape then stays as it is.
        if ((p ?? PackOfNextLevel()) is not { } pack)
            yield break;

        particleSystemForBackgroundObject.Active = !blurEnabled;
        if (blurEnabled)
        {
            // Placeholders are taken in turn: with three, the index runs 0, 1, 2, 0. The array
            // starts empty and must be filled before the first blurred call.
            var placeholder = backgroundBlurredPlaceholders[blurredBackgroundsIndex];
            blurredBackgroundsIndex = (blurredBackgroundsIndex + 1) % backgroundBlurredPlaceholders.Length;
            Scenery.ShowStandIn(placeholder, pack);
            Cover.ShowStandIn(placeholder, pack);
            yield break;
        }

        yield return Wait.For(Scenery.Load(pack));
        // Copied only after the load has finished, so that the cover gets the new pictures and not
        // the old ones.
        Cover.CopyFrom(Scenery);
        ReplaceParticles(pack);
    }

    /// <summary>Makes sure that the landscape is that of the next level.</summary>
    public void CheckBackground() => Guard("ChangeOverallColorAfterPack", () =>
    {
        if (PackOfNextLevel() is { } pack && !Scenery.Shows(pack))
            Run(ChangeOverallBackgroundByPack(pack, false));
    });

    public void ChangeSecondaryBackgroundZoom(float amountToZoom)
    {
        var animal = globalBackgroundSecondaryBackground.Node;
        // Rounding to one decimal treats 1.04 and 1 as equal, so no tween starts when the animal
        // is already about the right size, while 1 and 1.1 still differ.
        if (MathF.Round(animal.Scale.X, 1) != MathF.Round(amountToZoom, 1))
            animal.ScaleTo(amountToZoom, 1);
    }

    public void EnableGlobalBackground() => globalBackground.Node.Active = true;

    public void DisableGlobalBackground() => globalBackground.Node.Active = false;

    public void OnSetupBackgroundColor()
    {
        var theme = ThemeManagerController.Current;
        // Picture and cover take the same colour, so the cover matches the landscape it copies.
        globalBackground.Color = hideContentBackground.Color = theme.overallBackgroundColor;
        hideContentBackgroundCurtain.Color = theme.overallBackgroundCurtainColor;
        chapterCompleteMessage.Node.Active = false;
    }

    private static Pack? FirstPack() => Game.GetPackInfo(Utilities.LevelIDToPackID(GameManager.INITIAL_LEVEL));

    private static Pack? PackOfNextLevel() =>
        Game.GetPackInfo(Utilities.LevelIDToPackID(Game.GameProgression.GetNextLevelIDInProgression())) ?? FirstPack();

    private void ReplaceParticles(Pack pack)
    {
        // The old particles go before the lookup, so a pack whose motion has no template ends up
        // with none.
        particleSystemForBackgroundObject.DestroyChildren();
        string motion = Weather.MotionPrefix + pack.particleSystemID;
        string material = Weather.MaterialPrefix + pack.materialParticleSystemID;
        var template = Array.Find(particleSystemForBackground, candidate => candidate.Name == motion);
        if (template?.Create().Require<ParticleEmitter>() is not { } particles)
            return;

        // A material without a sprite leaves the template's own sprites in place.
        if (materialForParticleSystemForBackground.TryGetValue(material, out var sprite))
            particles.Style = particles.Style with { Sprites = [sprite] };
        particleSystemForBackgroundObject.Add(particles.Node);
    }
}
