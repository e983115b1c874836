/*
 * Builds one dialog out of the kit's parts and takes its picture. The parts are created with empty
 * contents and hand themselves back through out variables, which are then filled with sample
 * values before the popup is shown.
 */
using static Zarvo.Engine.Views;

namespace Findgrid.Playtesting;

public sealed partial class Tour
{
    /// <summary>Every part of the kit in one dialog, to judge a change of the look by.</summary>
    [Leg]
    private void KitSheet()
    {
        using var game = Start(Saves.AtLevel(2));
        var popup = new Popup();
        // The out variables are assigned while these nested arguments are evaluated, so they are
        // ready for use once the call returns. The first row is made from the Role enum, so a new
        // role joins the picture without a change here.
        game.Stage.Scene!.Add(Kit.Popup(popup, "kit", Kit.Dialog(Role.Special, "txt_well_done", () => { },
            Row(16, Enum.GetValues<Role>().Select(role => Kit.IconButton(role, "gear-fill", null, 128))),
            Row(24,
                Kit.BackButton(null).Holding(Kit.Badge(out var badge)),
                Kit.PriceButton(out var price, null),
                Kit.CoinButton(out var coins, null)),
            Row(24, Kit.Reward(out var icon, out var amount), Kit.Text("txt_new_chapter_title", TextStyle.Body.Left).Grow(),
                Kit.Pill(out var pill, Palette.Of(Role.Alert).Base)).Padded(24).OnInset(),
            Row(24, Kit.Toggle(out var toggle, null), Kit.Toggle(out _, null), Kit.Gauge(out var gauge, out var caption).Grow()),
            Kit.Field(out var field),
            Kit.VideoButton("txt_double_it"),
            Row(24,
                Kit.Button(Role.Go, "txt_continue", null).Grow(),
                Kit.Button(Role.Go, "txt_collect", null).Grow().Out(out ChunkyButton disabled)))));

        (badge.Text, price.Text, coins.Text, amount.Text, pill.Text, caption.Text) = ("2", "4.99", "1200", "x 5", "-30%", "6/10");
        (icon.Sprite, field.Text) = (Assets.Sprite("Sprites/img_coins_3"), "Findgrid");
        (toggle.IsOn, gauge.Value, disabled.Interactable) = (true, 0.6f, false);
        // Shown only after the contents are set; the wait that follows comes before the shot.
        popup.Show(instantAction: false);
        game.Wait(0.5f);
        Shoot(game, "kit");
    }
}
