/*
 * Builds a text field's view and keeps it in step with the text, caret and selection. OnCreate
 * puts the label, highlights and caret on a sheet that slides inside the clipped node. Refresh
 * then copies the state over, places the caret and scrolls to it, while OnUpdate only blinks it.
 */
namespace Zarvo.Engine;

public sealed partial class TextField
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 0.55f;

    private readonly Label label;
    private readonly Node sheet = new("sheet");
    private readonly Node highlights = new("selection");
    private readonly Node caretBar;
    private double lastTouched;

    public TextField(Font font, float size, Color color)
    {
        label = new Label("", font, size) { Color = color, IsVerbatim = true, Alignment = Anchor.TopLeft };
        Placeholder = new Label("", font, size) { Color = color.WithAlpha(0.45f), Alignment = Anchor.TopLeft, Wraps = true };
        caretBar = Views.Box(new Image(Sprite.Solid, color)).Sized(CaretWidth, size * 1.1f);
    }

    /// <summary>Shows while the field is empty. Its node exists once the field is on the stage.</summary>
    public Label Placeholder { get; }

    public Color SelectionColor { get; init; } = Color.Hex(0x5AAEFF, 0.4f);

    protected override void OnCreate()
    {
        label.Wraps = IsMultiline;
        if (!IsMultiline)
            label.Alignment = Placeholder.Alignment = Anchor.Left;
        sheet.Fill(new Insets(Left: CaretWidth, Right: CaretWidth)).Holding(highlights, Views.Box(label).Fill(), caretBar);
        Node.Clipped().Holding((Placeholder.Node ?? Views.Box(Placeholder)).Fill(), sheet);
        Refresh();
    }

    protected override void OnResize() => Refresh();

    /// <summary>
    /// Even intervals show the caret: 0.7 seconds after a touch, 0.7 / 0.55 truncates to 1, so it
    /// is hidden.
    /// </summary>
    protected override void OnUpdate() =>
        caretBar.Active = IsFocused && (int)((Clock.UnscaledElapsed - lastTouched) / BlinkSeconds) % 2 == 0;

    private void Refresh()
    {
        label.Text = Text;
        Placeholder.Enabled = Text.Length == 0;
        if (label.Node is null)
            return;

        // Restarts the blink, so a focused caret shows right after a change.
        lastTouched = Clock.UnscaledElapsed;
        caretBar.Position = label.CaretAt(caret);
        ScrollToCaret();
        highlights.DestroyChildren();
        if (IsFocused && caret != anchor)
            Highlight(label.CaretAt(Selection.Start.Value), label.CaretAt(Selection.End.Value));
    }

    private void ScrollToCaret()
    {
        var slack = Vector2.Max(default, (sheet.Size - new Vector2(0, label.LineHeight)) / 2);
        var hidden = Vector2.Max(default, label.MeasureContent() - sheet.Size);
        // Moves the sheet only as far as the caret needs. With a slack of 100 and the caret at
        // 130, a sheet at 0 goes to -30. The clamp below then stops it at the text's ends.
        var shift = Vector2.Clamp(sheet.Position, -slack - caretBar.Position, slack - caretBar.Position);
        sheet.Position = IsMultiline
            ? new Vector2(0, Math.Clamp(shift.Y, 0, hidden.Y))
            : new Vector2(Math.Clamp(shift.X, -hidden.X, 0), 0);
    }

    private void Highlight(Vector2 from, Vector2 to)
    {
        // Heights grow upwards, so a fall of 96 at a line height of 48 gives row 2, and three
        // bars.
        int lastRow = (int)MathF.Round((from.Y - to.Y) / label.LineHeight);
        for (int row = 0; row <= lastRow; row++)
        {
            float left = row == 0 ? from.X : label.TextRect.Min.X, right = row == lastRow ? to.X : label.TextRect.Max.X;
            highlights.Add(Views.Box(new Image(Sprite.Solid, SelectionColor))
                .Sized(right - left, label.LineHeight).At((left + right) / 2, from.Y - row * label.LineHeight));
        }
    }
}
