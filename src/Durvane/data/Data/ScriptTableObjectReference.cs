/*
 * Gathers the game's configuration in one record, with shortcuts to the running event and to a
 * timeline's ages. Its lists are looked up by position, so their order matters: a card's id, for
 * one, is its index.
 */
namespace Durvane;

/// <summary>The configuration records. Nothing changes them at run time.</summary>
public sealed record ScriptTableObjectReference(
    CardDataHolder CardDataHolder,
    IReadOnlyList<EvolveConfig> TimelineEvolveConfig,
    ZombieRushConfig ZombieRushConfig,
    PurchaseConfig PurchaseConfig,
    ScriptableActiveSkillsConfig ScriptableActiveSkillsConfig,
    SkillUpgradeCountGoogleConfig SkillUpgradeCountGoogleConfig,
    IReadOnlyList<EventConfig> EventConfigs,
    IReadOnlyList<EvolveCostAndReward> EvolveCostAndRewards)
{
    /// <summary>The one event that runs.</summary>
    public EventConfig Event => EventConfigs[0];

    public IReadOnlyList<AgeConfig> EventAges => Event.EventStoryConfig.TimelineConfig.Ages;

    /// <summary>
    /// Timelines count from 0, and one beyond the list throws.
    /// </summary>
    public IReadOnlyList<AgeConfig> AgesOf(int timeline) => TimelineEvolveConfig[timeline].AgeConfigs;
}
