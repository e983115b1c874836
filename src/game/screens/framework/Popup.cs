namespace Zarvo.Findgrid;

// TODO surface
/// <summary>The base of every popup.</summary>
public class Popup : Component
{
    public string id = "";
    public bool hideContent;
    public bool useCurtain = true;
    public bool isShowing;

    public virtual void SetupPopUp() { }

    public virtual void Show(bool instantAction) { }

    public virtual void Hide(bool instantAction) { }

    public void OnOpenClicked(bool instantAction = false) { }

    public void OnCloseClicked(bool instantAction = false) { }
}
