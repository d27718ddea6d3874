namespace Zor.Game.Race.Results;

/// <summary>Shows what a race earned in one currency, and pays it into the profile exactly once.</summary>
public sealed class RewardPanel : Amount
{
    private bool isDue;

    public RewardPanel(CURRENCY currency) : base(currency == CURRENCY.STARS ? Pictures.Star : Pictures.Token, 140) =>
        (Currency, Visible, With) = (currency, false, [new Entrance()]);

    public CURRENCY Currency { get; }
    public int Amount { get; private set; }

    public void Promise(int amount) => (Amount, isDue, Label.Text) = (amount, true, $"+{amount}");

    public void Pay()
    {
        if (!isDue) return;
        isDue = false;
        var profile = ProfileMgr.Instance;
        if (Currency == CURRENCY.STARS) profile.Stars += Amount;
        else profile.Tokens += Amount;
        profile.SaveProfile();
    }
}
