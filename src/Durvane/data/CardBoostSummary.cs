/*
 * Rebuilds the stat multipliers from the equipped cards and their levels. Results are kept until
 * the next update, so call it after either changes.
 */
namespace Durvane;

/// <summary>What the equipped cards add up to. Effects combine by multiplication.</summary>
public sealed class CardBoostSummary
{
    private readonly StatModifier _statModifier = new();

    public void LoadState() => UpdateStatModifiersByCard();

    public void UpdateStatModifiersByCard()
    {
        var data = SceneReferences.DataManager;
        _statModifier.Reset();
        foreach (var id in data.Data.CurrentCardSlot.Where(id => id != Constant.EmptySlot))
        {
            var level = data.GetDataCard(id).Level;
            foreach (var effect in SceneReferences.ScriptTableObjectReference.CardDataHolder.ListCardData[id].Effects)
            {
                // Effects of 0.1 and 0.2 on one stat multiply to 1.32, which GetStatModifiers
                // returns as 0.32 and GetStringStatModifiers as 32.
                _statModifier.Modifiers[(int)effect.StatType] *= 1 + effect.BoostAt(level);
            }
        }
    }

    public float GetStatModifiers(StatType stat) => _statModifier.Modifiers[(int)stat] - 1;

    public float GetStringStatModifiers(StatType stat) => GetStatModifiers(stat) * 100;
}
