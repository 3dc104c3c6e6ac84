/*
 * Gathers the game's configuration tables in one scene component that other code reaches through a
 * per-world instance. FoundationObjects.Build adds the component and calls LoadTables straight
 * away, before it hands the level and role tables to LocalData and UserData. Awake only publishes
 * the instance and loads nothing.
 */
using BallGame.Engine;
using BallGame.foundation.config;

namespace BallGame.foundation;

/// <summary>Holds the eight configuration tables of the scene.</summary>
[ExecutionOrder(-100)]
public sealed class ConfigList : Behaviour
{
    /// <summary>
    /// Nullable because nothing is set for a world until Awake has run there.
    /// </summary>
    public static ConfigList? _instance { get => PerWorld.Get<ConfigList>(); set => PerWorld.Set(value); }

    /// <summary>
    /// These empty tables only keep the fields non-null; LoadTables replaces the objects, so a
    /// reference taken before it runs keeps pointing at an empty table.
    /// </summary>
    public LevelConfig LevelConfig = new();
    public RoleConfig RoleConfig = new();
    public RankingNameConfig RankingNameConfig = new();
    public RoadConfig RoadConfig = new();
    public IncreaseSpeedConfig IncreaseSpeedConfig = new();
    public JumpConfig JumpConfig = new();
    public CollectRoadNameConfig CollectRoadNameConfig = new();
    public LettersRoadNameConfig LettersRoadNameConfig = new();

    /// <summary>Loads every table from the authored data and enables them in the order the scene refers to
    /// them; the first snapshot makes the save store.</summary>
    public void LoadTables()
    {
        LevelConfig = ConfigData.Load<LevelConfig, LevelInfo>(nameof(LevelConfig));
        RoleConfig = ConfigData.Load<RoleConfig, RoleInfo>(nameof(RoleConfig));
        RoadConfig = ConfigData.Load<RoadConfig, RoadInfo>(nameof(RoadConfig));
        JumpConfig = ConfigData.Load<JumpConfig, JumpInfo>(nameof(JumpConfig));
        RankingNameConfig = ConfigData.Load<RankingNameConfig, RankingNameInfo>(nameof(RankingNameConfig));
        IncreaseSpeedConfig = ConfigData.Load<IncreaseSpeedConfig, IncreaseSpeedInfo>(nameof(IncreaseSpeedConfig));
        CollectRoadNameConfig = ConfigData.Load<CollectRoadNameConfig, CollectRoadNameInfo>(nameof(CollectRoadNameConfig));
        LettersRoadNameConfig = ConfigData.Load<LettersRoadNameConfig, LettersRoadNameInfo>(nameof(LettersRoadNameConfig));
        // Enabling starts only after all eight fields are assigned. A new table needs a field, a
        // load above and a place in this array, or its OnEnable is not called here.
        foreach (var table in new AbstractConfig[] { LevelConfig, RoleConfig, RoadConfig, JumpConfig, RankingNameConfig, IncreaseSpeedConfig, CollectRoadNameConfig, LettersRoadNameConfig })
        {
            table.OnEnable();
        }
    }

    protected override void Awake() => _instance = this;

}
