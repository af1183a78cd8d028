/*
 * Shows its sum when enabled, and adds it to the scene's PlayerMoney once the rung is earned.
 */
namespace Tallgrass.Progression;

/// <summary>A rung that pays money.</summary>
public sealed class MoneyTimedBonus : TimedBonusStage
{
    public int money = 500;
    public Text? moneyText;

    protected override void OnEnable() => moneyText?.Value = money.ToString();

    protected override void OnEarn() => Scene.Require<PlayerMoney>().AddMoney(money);
}
