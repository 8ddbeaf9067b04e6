namespace Ruzo.Scene.Window;

/// <summary>
/// The bottom of every reward-ad window: the plain button that takes the reward, the ad button with its VIP crown,
/// the ad button's grey twin for when no ads are left, and the offer to subscribe above them. All start hidden; the
/// window shows them through its <see cref="IAdWindow"/> states.
/// </summary>
public sealed class RewardAdButtons
{
    public const float BUTTON_WIDTH = 270;
    public const string AD_ICON = "play";

    public Node normalButton = null!;
    public Node adButton = null!;
    public Node cannotClickAdButton = null!;
    public Node goSubscriptionButton = null!;
    public Node row = null!;

    /// <summary>
    /// Builds the buttons; <paramref name="normalName"/> is the name of the window's own plain button, so that it can
    /// be found by that name.
    /// </summary>
    public static RewardAdButtons Build(
        WindowBase window,
        string normalName,
        string normalKey,
        Action onNormal,
        Action onAd,
        Action onCannotClickAd,
        string adKey = "kit_bonus",
        bool offerSubscription = true
    )
    {
        var buttons = new RewardAdButtons();
        buttons.normalButton = Kit.Button(normalKey, Kit.GREEN, onNormal, BUTTON_WIDTH).Named(normalName).Hidden();
        buttons.adButton = AdLook(adKey, Kit.GOLD, onAd, out var adIcon).Named("adButton").Hidden();
        buttons.cannotClickAdButton = AdLook(adKey, Kit.GREY, onCannotClickAd, out _)
            .Named("cannotClickAdButton")
            .Hidden();
        buttons.adButton.Add(new VipAdBtn { adImage = adIcon.Get<Image>(), noAdBtn = buttons.cannotClickAdButton });
        var goSubscription = new GoSubscriptionBtn { window = window };
        buttons.goSubscriptionButton = Ui.Image(Kit.ButtonPicture(Kit.PURPLE), 330, 72)
            .Named("goSubscriptionButton")
            .Hidden()
            .OnClick(goSubscription.BtnClick)
            .With(
                Ui.Row(6, Ui.Image(Kit.IconPicture("crown"), 44, 44), Kit.Title("reward_go_subscription", 28, 250, 40))
                    .At(0, 3)
            );
        if (offerSubscription)
            buttons.goSubscriptionButton.Add(goSubscription);
        buttons.row = Ui.Column(
                18,
                buttons.goSubscriptionButton,
                Ui.Row(28, buttons.normalButton, buttons.adButton, buttons.cannotClickAdButton).SharingSizes()
            )
            .Named("RewardAdButtons");
        return buttons;
    }

    /// <summary>Shows the given buttons and hides the others; the offer to subscribe decides for itself when shown.</summary>
    public void Show(bool normal, bool ad, bool cannotClickAd, bool goSubscription)
    {
        normalButton.Active = normal;
        adButton.Active = ad;
        cannotClickAdButton.Active = cannotClickAd;
        if (goSubscription && goSubscriptionButton.Get<GoSubscriptionBtn>() is { } offer)
            offer.RefreshBtnState();
        else
            goSubscriptionButton.Active = false;
    }

    public void HideAll() => Show(false, false, false, false);

    /// <summary>Whether the plain and the ad button take presses: not while an ad plays for them.</summary>
    public void EnableChoice(bool on)
    {
        foreach (var button in new[] { normalButton, adButton })
            if (button.Get<Tarnoly.Engine.Button>() is { } press)
                press.Enabled = on;
    }

    /// <summary>Presses on all four do nothing, while the window closes.</summary>
    public void Block()
    {
        foreach (var button in new[] { normalButton, adButton, cannotClickAdButton, goSubscriptionButton })
            if (button.Get<Tarnoly.Engine.Button>() is { } press)
                press.Enabled = false;
    }

    static Node AdLook(string key, string tone, Action onClick, out Node icon) =>
        AdLook(key, tone, onClick, BUTTON_WIDTH, 52, out icon);

    /// <summary>A button that plays an ad: its icon on the left, and its words in the room right of the icon.</summary>
    public static Node AdLook(string key, string tone, Action onClick, float width, float iconSize, out Node icon)
    {
        const float EDGE = 22;
        const float GAP = 4;
        var button = Kit.Button(key, tone, onClick, width);
        var title = button.Find("Title")!;
        title.Size = new(title.Width - iconSize - GAP, title.Height);
        title.X += (iconSize + GAP) / 2;
        return button.With(
            icon = Ui.Image(Kit.IconPicture(AD_ICON), iconSize, iconSize).Named("AdIcon").Docked(Side.Left, EDGE, 3)
        );
    }
}
