/*
 * Keeps base numbers apart from the sums of the running buffs and combines them only when a getter
 * is called, so a buff never alters the base. Each CollectBuff needs a later TerminateBuff with
 * the same buff and type, since ending a buff simply subtracts its share again.
 */
namespace Durvane;

/// <summary>The numbers of a unit or castle.</summary>
public sealed class EntityStats
{
    public float InitiationHealthPoint { get; set; }

    /// <summary>May fall below 0.</summary>
    public float CurrentHealthPoint { get; set; }

    /// <summary>Attacks per second.</summary>
    public float AttackSpeed { get; set; }

    public float AttackDamage { get; set; }

    /// <summary>The reach beyond the two bodies.</summary>
    public float AttackRange { get; set; }

    public float Defence { get; set; }

    public float Resistance { get; set; }

    public int ElementalMastery { get; set; }

    public float PercentBuffATK { get; private set; }

    public float PercentBuffASPD { get; private set; }

    public float PercentBuffDEF { get; private set; }

    public float PercentBuffEM { get; private set; }

    /// <summary>
    /// Falls below 0 along with the health, and needs an InitiationHealthPoint other than 0.
    /// </summary>
    public float HealthShare => CurrentHealthPoint / InitiationHealthPoint;

    /// <summary>
    /// Buffs of one kind add up instead of compounding: 100 damage with two buffs of 0.1 gives 120,
    /// not 121.
    /// </summary>
    public float GetAttackDamage() => AttackDamage * (1 + PercentBuffATK);

    public float GetAttackSpeed() => AttackSpeed * (1 + PercentBuffASPD);

    public float GetDefence() => Defence * (1 + PercentBuffDEF);

    public float GetElementalMastery() => ElementalMastery * (1 + PercentBuffEM);

    public void CollectBuff(BuffStats buff, ChangeStatsType type) => ChangeBuff(buff, type, 1);

    public void TerminateBuff(BuffStats buff, ChangeStatsType type) => ChangeBuff(buff, type, -1);

    /// <summary>
    /// Only the share that matches the type changes; the buff's other shares are ignored.
    /// </summary>
    private void ChangeBuff(BuffStats buff, ChangeStatsType type, int sign)
    {
        PercentBuffATK += type == ChangeStatsType.ATK ? sign * buff.PercentIncreaseATK : 0;
        PercentBuffASPD += type == ChangeStatsType.ASPD ? sign * buff.PercentIncreaseASPD : 0;
        PercentBuffDEF += type == ChangeStatsType.DEF ? sign * buff.PercentIncreaseDEF : 0;
        PercentBuffEM += type == ChangeStatsType.EM ? sign * buff.PercentIncreaseEM : 0;
    }
}
