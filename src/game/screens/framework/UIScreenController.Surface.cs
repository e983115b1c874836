/*
 * Leaves the background as it stands: the methods to change, zoom, cover or uncover it have empty
 * bodies, and the two coroutines yield no step. OnStart and OnUpdate call some of them all the
 * same, and go on at once.
 */
namespace Zarvo.Findgrid;

// TODO surface
public sealed partial class UIScreenController
{
    public Node CoinCounter { get; } = Box();

    public Label HardCurrencyBalanceText { get; set; } = null!;

    public ObjectPool CoinsForAnimationObjectPool { get; set; } = null!;

    /// <summary>
    /// Forgets the start overlay without destroying it. Before OnStart this leaves nothing to fade;
    /// afterwards the exit under way still destroys the node, as it holds its own reference.
    /// </summary>
    public void CheckBackground() => uiStart = null;

    public IEnumerable<Wait> ChangeOverallBackground(bool isHourly) => [];

    public IEnumerable<Wait> ChangeOverallBackgroundByPack(Pack? p, bool blurEnabled) => [];

    public void ChangeOverallBackgroundWithAnimation(Pack originalPack, Pack targetPack) { }

    public void ChangeSecondaryBackgroundZoom(float amountToZoom) { }

    public void OnSetupBackgroundColor() { }

    public void EnableGlobalBackground() { }

    public void DisableGlobalBackground() { }

    public void EnableOverlayBackgroundAndCurtain(Node parentObject, bool hideContent, bool showCurtain, bool isHourly) { }

    public void DisableOverlayBackgroundAndCurtain(bool isHourly) { }

    private void PrepareCoinCounter() { }

    private void OnHardCurrencySpent() { }

    private void OnHardCurrencyAdded(Node? parent, int amount, float duration, bool isExplosion, float initialDelay, Action? onFinished) { }

    private void OnPowerUpAdded(GameManager.RewardType type, Node? parent, float duration, float initialDelay, Action? onFinished) { }
}
