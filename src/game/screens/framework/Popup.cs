namespace Zarvo.Findgrid;

/// <summary>The base of every popup. Open and close one through the screen manager, which keeps the queue.</summary>
public class Popup : Component
{
    public string id = "";

    /// <summary>Puts a copy of the landscape behind the popup, which hides the screen.</summary>
    public bool hideContent;

    /// <summary>Puts the shared curtain behind the popup. A popup made by the kit brings its own, which fades with it.</summary>
    public bool useCurtain;

    public Reveal uiElement = null!;
    public bool isShowing;

    public bool HideContent { get => hideContent; set => hideContent = value; }

    public bool UseCurtain { get => useCurtain; set => useCurtain = value; }

    private IAPStorePopUp? StoreContent => id == UIScreenController.storePopUp ? Node.Find<IAPStorePopUp>() : null;

    /// <summary>Fills the popup just before it shows.</summary>
    public virtual void SetupPopUp()
    {
    }

    public virtual void Show(bool instantAction)
    {
        if (isShowing)
            return;

        isShowing = true;
        if (!Node.Active)
        {
            uiElement.Hide(instant: true);
            Node.Active = true;
        }

        // A popup that fails to fill still opens: it holds the head of the queue, and only its close button can free that.
        Stage.Call(id, SetupPopUp);
        Stage.Call(id, SetupContent);
        uiElement.Show(instantAction);
        Report.Event("PopUp", "Showing", id);
        Screens.EnableOverlayBackgroundAndCurtain(Node, hideContent, useCurtain, false);
    }

    public virtual void Hide(bool instantAction)
    {
        if (hideContent || useCurtain)
            Screens.DisableOverlayBackgroundAndCurtain(false);
        if (!isShowing)
            return;

        isShowing = false;
        uiElement.Hide(instantAction);
        Report.Event("PopUp", "Hiding", id);
    }

    /// <summary>Binds the popup to its show and hide animation.</summary>
    public void Animate(Reveal element)
    {
        uiElement = element;
        element.ShowStarted += OnInAnimationStarted;
        element.HideStarted += OnOutAnimationStarted;
        element.HideFinished += OnOutAnimationFinished;
    }

    /// <summary>The store's rows cascade in as its card grows, so that it never stands empty.</summary>
    public void OnInAnimationStarted()
    {
        StoreContent?.CleanStorePopUp();
        StoreContent?.SetupStorePopUp();
    }

    public void OnOutAnimationStarted()
    {
    }

    public void OnOutAnimationFinished()
    {
    }

    public void OnOpenClicked(bool instantAction = false)
    {
        if (id != UIScreenController.storePopUp || !Screens.IsCurrentScreenAnimatingOrLevelComplete())
            Screens.ShowPopup(id, instantAction);
    }

    public void OnCloseClicked(bool instantAction = false) => Screens.HidePopup(id, instantAction);

    private void SetupContent()
    {
        switch (id)
        {
            case UIScreenController.specialOfferPopUp:
                Node.Find<IAPStoreSpecialOfferPopup>()?.SetupSpecialOfferPopUp();
                break;
            case UIScreenController.dailyRewardPopUp:
                Node.Find<DailyRewardPopUp>()?.SetupDailyRewardPopUp();
                break;
            case UIScreenController.freeCoinsPopUp:
                Node.Find<FreeCoinsPopUp>()?.SetupFreeCoinsPopUp();
                break;
        }
    }
}
