/*
 * Builds the cell of one day and dresses it for its state. Build makes the same nodes whatever the
 * state, with the glow and the tick hidden; SetUp then decides what shows and has Wear set the
 * colours and fonts. Brighten comes later, in the middle of the unwrapping, when the gift has been
 * seen.
 */
namespace Zarvo.Findgrid;

public sealed partial class DailyRewardPopUpItem
{
    /// <summary>
    /// The face stops LipDepth short of the bottom, so a strip 8 high of itemBackgroundLine1 shows
    /// below it as the lip. The amount is raised by the same 8 to stand on the face.
    /// </summary>
    private const float Radius = Kit.InsetRadius, LipDepth = 8;

    private Label txtDayTitle = null!, txtAmountTitle = null!;
    private Image itemBackground = null!, itemGradient = null!, itemBackgroundLine1 = null!, itemBackgroundLine2 = null!;
    private Image rewardIcon = null!, hiddenRewardIcon = null!;
    private Node backgroundBright = null!, brightRays = null!, claimedMark = null!;
    private ParticleEmitter openRewardParticleSystem = null!, giveRewardParticleSystem = null!;
    /// <summary>
    /// This and the shine run only on the due day, and Unwrap stops both before the gift is
    /// rattled.
    /// </summary>
    private Idle beckoning = null!;
    private ShineAnimation shine = null!;

    /// <summary>A day claimed, due or still to come, in the words of the theme.</summary>
    private enum Look
    {
        /// <summary>
        /// These names become part of the theme's colour names in Wear, so renaming one here breaks
        /// the lookup.
        /// </summary>
        Open,
        Current,
        Closed,
    }

    /// <summary>
    /// Neither emitter plays on being enabled, because Unwrap starts each at its own moment:
    /// sparkles as the rattle begins, fireworks with the glow.
    /// </summary>
    public static Node Build()
    {
        var day = new DailyRewardPopUpItem();
        var face = new Insets(Bottom: LipDepth);
        return Box(day).Holding(
            Box(Box(Kit.Glow(520), Kit.Rays(560)).PoppingIn().As(out day.brightRays)).Clipped(Kit.InsetRadius)
                .Hidden().As(out day.backgroundBright),
            Box(new Image(Sprite.Rounded(Radius)), out day.itemBackgroundLine1).Fill(),
            Box(new Image(Sprite.Rounded(Radius)), out day.itemBackground).Fill(face),
            Box(new Image(Sprite.Fade(Radius)), out day.itemGradient).Fill(face),
            Box(new Image(Sprite.Rounded(Radius - 10)), out day.itemBackgroundLine2).High(46).Across(Anchor.Top, -6, margin: 8),
            Kit.Glow(180, Color.White.WithAlpha(0.8f)).At(0, -8),
            Kit.Label(out day.txtDayTitle, TextStyle.Figure with { Size = 38 })
                .High(46).Across(Anchor.Top, -6, margin: 12),
            Box(new Image(), out day.hiddenRewardIcon).Sized(114).At(0, -19).With(new ShineAnimation(), out day.shine)
                .With(new Idle((gift, time) => gift.Rotation = 7 * float.SinPi(time * 1.6f)), out day.beckoning),
            Box(new Image(), out day.rewardIcon).Sized(92).At(0, -1),
            Kit.Label(out day.txtAmountTitle, TextStyle.Figure with { Size = 38 })
                .High(42).Across(Anchor.Bottom, LipDepth, margin: 16),
            Tick().At(Anchor.Right, -32, -4).PoppingIn().Hidden().As(out day.claimedMark),
            Box(new ParticleEmitter(Bursts.Sparkles) { PlaysOnEnable = false }, out day.openRewardParticleSystem).Sized(80),
            Box(new ParticleEmitter(Bursts.Fireworks) { PlaysOnEnable = false }, out day.giveRewardParticleSystem).Sized(80));
    }

    /// <summary>The glow of the day just opened spreads over the calendar, and no further: not past the card's edge.</summary>
    private void Brighten()
    {
        const float Rim = 20;
        // The parent is the grid of days, measured in world units, while the glow is a child of
        // this cell, which has been lifted to a larger scale. Dividing by the cell's scale makes
        // up for that: at 1.3, a width of 910 is set as 700 and appears as 910 again.
        var (calendar, scale) = (Node.Parent!.WorldRect.Grown(Rim), Node.WorldScale.X);
        backgroundBright.At(Anchor.Centre, 0, 0).Sized(calendar.Width / scale, calendar.Height / scale);
        backgroundBright.Position = (calendar.Centre - Node.WorldCentre) / scale;
        // The rays sit inside the glow, so the opposite shift brings them back to this cell. If
        // the glow moves by -200 to reach the calendar's centre, the rays move by 200 within it.
        brightRays.Position = -backgroundBright.Position;
        backgroundBright.Active = true;
    }

    /// <summary>
    /// The coloured disc is inset by 4 in the white one, which leaves a white ring around the tick.
    /// </summary>
    private static Node Tick() => Kit.Shape(Sprite.Capsule, Color.White).Sized(48)
        .Holding(Kit.Shape(Sprite.Capsule, Palette.Of(Role.Go).Base).Fill(4), Kit.Icon("check-bold", 26));

    private void Wear(Look look)
    {
        (itemBackground.Color, itemGradient.Color) = (Of("Background"), Of("Gradient"));
        (itemBackgroundLine1.Color, itemBackgroundLine2.Color) = (Of("Line1"), Of("Line2"));
        (txtDayTitle.Color, txtAmountTitle.Color) = (Of("DayText"), Of("AmountText"));

        // The pictures of the day that is due are never dimmed.
        var tint = Of("Icon");
        (hiddenRewardIcon.Color, rewardIcon.Color) = look == Look.Current ? (tint.WithAlpha(1), Color.White) : (tint, tint);
        // A theme may leave a font out, and the heavy font then takes its place.
        txtDayTitle.Font = txtAmountTitle.Font = look switch
        {
            Look.Open => ActiveTheme.dailyRewardPopupItemOpenTextFont,
            Look.Current => ActiveTheme.dailyRewardPopupItemCurrentTextFont,
            _ => ActiveTheme.dailyRewardPopupItemClosedTextFont,
        } ?? TextStyle.HeavyFont;

        // Joins the look and the part into one name: Open and "Line1" give
        // dailyRewardPopupItemOpenLine1Color.
        Color Of(string part) => ActiveTheme.ColorNamed($"dailyRewardPopupItem{look}{part}Color");
    }
}
