/*
 * Shows and clears the visible side of gate boosts, slows, the range warning and the mascot
 * through client RPCs. Each method first passes itself to Relay and stops if that returns true, so
 * the effect below it runs only where Relay returns false. The slow and mascot calls end in the
 * same ShowSlow and ShowMascot that the solo path calls directly, so both paths look alike.
 */
namespace Zor.Game.Race.Characters;

// The visible side of boosts, slows and the mascot, as the server announces it.
public partial class GenericCharacter
{
    [ClientRpc(3552752975)]
    public void ActiveSpeedBoostClientRpc()
    {
        if (Relay()) return;
        ActiveSpeedBoost();
    }

    [ClientRpc(36711654)]
    public void StopSpeedByBoostClientRpc()
    {
        if (Relay()) return;
        StopSpeedBoost();
        // The boost is forgotten only after its effect has been stopped; the other gate stops keep
        // this order.
        ForgetBoost(BOOST_TYPE.SPEED_GATE);
    }

    [ClientRpc(4113138383)]
    public void ActiveSlowBoostClientRpc()
    {
        if (Relay()) return;
        ActiveSlowBoost();
    }

    [ClientRpc(270669495)]
    public void StopSlowByBoostClientRpc()
    {
        if (Relay()) return;
        StopSlowBoost();
        ForgetBoost(BOOST_TYPE.SLOW_GATE);
    }

    /// <summary>
    /// Clears the slow gate's display only: unlike StopSlowByBoostClientRpc, it does not forget the
    /// SLOW_GATE boost.
    /// </summary>
    [ClientRpc(2542226653)]
    public void StopUIVFXBoostSlowClientRpc()
    {
        if (Relay()) return;
        StopUIVFXBoostSlow();
    }

    [ClientRpc(997217187)]
    public void ActiveBlastBoostClientRpc()
    {
        if (Relay()) return;
        ActiveBlastBoost();
    }

    [ClientRpc(951546103)]
    public void StopBlastBoostClientRpc()
    {
        if (Relay()) return;
        StopBlastBoost();
        ForgetBoost(BOOST_TYPE.BLAST_GATE);
    }

    [ClientRpc(3711043981)]
    public void ActiveShieldBoostClientRpc()
    {
        if (Relay()) return;
        ActiveShieldBoost();
    }

    [ClientRpc(3931964549)]
    public void StopShieldBoostClientRpc()
    {
        if (Relay()) return;
        StopShieldBoost();
        ForgetBoost(BOOST_TYPE.SHIELD_GATE);
    }

    [ClientRpc(3595153696)]
    public void PlayVFXInRangeClientRpc()
    {
        if (Relay()) return;
        SetActiveVfx(VFX_NAME.RANGE_WARNING, true);
    }

    [ClientRpc(1115893110)]
    public void StopVFXInRangClientRpc()
    {
        if (Relay()) return;
        SetActiveVfx(VFX_NAME.RANGE_WARNING, false);
    }

    [ClientRpc(2922002942)]
    public void PlayBoostSlowVFXClientRpc()
    {
        if (Relay()) return;
        ShowSlow(true);
    }

    /// <summary>
    /// Ice trail and trap both lead to ShowSlow(true), so the one StopSlowVFXClientRpc undoes
    /// either.
    /// </summary>
    [ClientRpc(587292764)]
    public void PlayTrapFrostVFXClientRpc()
    {
        if (Relay()) return;
        ShowSlow(true);
    }

    [ClientRpc(3135505337)]
    public void StopSlowVFXClientRpc()
    {
        if (Relay()) return;
        ShowSlow(false);
    }

    /// <summary>
    /// The call carries no mascot type; ShowMascot reads this instance's mascotType, which must be
    /// set before the call arrives.
    /// </summary>
    [ClientRpc(923972861)]
    public void ChangeMascotClientRpc()
    {
        if (Relay()) return;
        ShowMascot(true);
    }

    [ClientRpc(2599494541)]
    public void StopMascotClientRpc()
    {
        if (Relay()) return;
        ShowMascot(false);
    }
}
