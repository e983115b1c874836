namespace Zarvo.Findgrid;

/// <summary>Lets a button that has no lip to sink onto dip and click instead.</summary>
public sealed class PressDip : Component
{
    private const float Dip = 0.95f;

    private bool dipped;

    protected override void OnCreate()
    {
        var button = Node.Require<Button>();
        button.StateChanged += () =>
        {
            if (button.IsPressed == dipped)
                return;

            dipped = button.IsPressed;
            Node.Scale *= dipped ? Dip : 1 / Dip;
            if (dipped)
                SoundManager.IfExists?.OnButtonClick();
        };
    }
}
