/*
 * Runs the player's food and units during a battle. PlayGame resets the cards, skills and food,
 * and UpdateFoodProductionDuration gives the rate. From then on Update fills the meter while
 * Game.GameBegin is true and turns a full one into one food, which SpawnOwn spends on units. The
 * amount changes through SetFood alone, so the number and its label agree.
 */
namespace Durvane;

/// <summary>The bar beneath every battle: the food meter, the three units, the skills and extra food.</summary>
public sealed partial class ToolBarInGame : Widget, IUpdate
{
    /// <summary>A battle starts this much food short of the first unit.</summary>
    private const int StartingShortfall = 3;

    private static readonly ActionRecord[] SpawnSteps = [ActionRecord.GetUnitOne, ActionRecord.GetUnitTwo, ActionRecord.GetUnitThree];

    /// <summary>
    /// How full the meter is, where 1 is a whole food.
    /// </summary>
    private float _percent;
    private int _amountFood;
    /// <summary>
    /// A rate in food per second, in spite of its name: a higher value fills the meter sooner.
    /// </summary>
    private float _durationFoodProduction;
    /// <summary>
    /// A copy of the tutorial's spawning step, taken in PlayGame. SpawnOwn sets it to Done as well,
    /// so later units don't complete the step again.
    /// </summary>
    private StatusTutorial _tutSpawnUnit;

    public int AmountFood => _amountFood;

    private static Game Game => SceneReferences.Game;

    private static DataManager DataManager => SceneReferences.DataManager;

    /// <summary>Prepares for the battle that has just begun; the screen then sets the food rate.</summary>
    public void PlayGame()
    {
        var records = SceneReferences.ScriptTableObjectReference;
        for (var slot = 0; slot < _buttonSkills.Length; slot++)
        {
            SetupSkill(slot, DataManager, records.ScriptableActiveSkillsConfig);
        }

        var (costs, units) = Army(records);
        for (var slot = 0; slot < _cards.Length; slot++)
        {
            // The first unit is never locked, and zombie rush opens all three whatever the player
            // has unlocked.
            var isUnlocked = slot == 0 || Game.DungeonBattle || DataManager.GetCharacterUnlock(DataManager.RunningRecord, slot);
            SetupCard(slot, costs[slot], units[slot].Icon, isUnlocked, ableClick: false);
            _cards[slot].Total = 0;
        }

        // If the first unit costs 10, the battle starts with 7 food.
        SetFood((int)costs[0] - StartingShortfall);
        _loading.Value = _percent = 0;
        // Read before OfferExtraFood, which hides its button while this step is open.
        _tutSpawnUnit = SceneReferences.StatusTutClickSpawnUnit;
        OfferExtraFood();
        SceneReferences.UIManager.ReloadButtonGetRewardAds();
    }

    /// <summary>Pays for a unit and sends it out; false if there isn't enough food.</summary>
    public bool SpawnOwn(UnitOrder order)
    {
        var card = _cards[(int)order];
        // NoFood skips the price, the recorded step and the card's total together, so Total counts
        // paid units and not free ones.
        if (!Game.NoFood)
        {
            if (card.Cost > _amountFood)
            {
                return false;
            }

            // Paid before the unit is made, so the next press is checked against what is left.
            SetFood(_amountFood - (int)card.Cost);
            Record(SpawnSteps[(int)order]);
            card.Total++;
        }

        if (_tutSpawnUnit == StatusTutorial.NotDone)
        {
            SceneReferences.UIManager.SetActiveClickHereAnimation(null, active: false, setChildren: false);
            SceneReferences.TutorialManager.ClickSpawnUnitDone();
            TrackingEvent.Tutorial("Spawn Unit", 2);
            _tutSpawnUnit = StatusTutorial.Done;
        }

        Cheating.Vibration();
        Game.InstantiateOwn(order);
        return true;
    }

    public void SetupCard(int index, float foodProduce, Sprite icon, bool active, bool ableClick) =>
        _cards[index].Show(foodProduce, icon, active, ableClick);

    public void SetupSkill(int index, DataManager dataManager, ScriptableActiveSkillsConfig scriptableActiveSkillsConfig) =>
        _buttonSkills[index].Show(dataManager.Data.CurrentSkillSlot[index], scriptableActiveSkillsConfig);

    public void CheckAbleClickCardOne() => _cards[0].CheckAbleClick(_amountFood);

    public void CheckAbleClickCardTwo() => _cards[1].CheckAbleClick(_amountFood);

    public void CheckAbleClickCardThree() => _cards[2].CheckAbleClick(_amountFood);

    public void UpdateFoodProductionDuration(float foodPerSecond) => _durationFoodProduction = foodPerSecond;

    public int GetAmountUnitOneSpawn() => _cards[0].Total;

    public int GetAmountUnitTwoSpawn() => _cards[1].Total;

    public int GetAmountUnitThreeSpawn() => _cards[2].Total;

    void IUpdate.Update()
    {
        if (!Game.GameBegin)
        {
            return;
        }

        // At 1.5 food per second, a frame of 0.02 seconds adds 0.03. The slider gets the value
        // before a full meter is taken off.
        _loading.Value = _percent += _durationFoodProduction * Time.Delta;
        if (_percent >= 1)
        {
            // Taking off 1 instead of setting 0 keeps the overshoot: 1.02 goes on as 0.02. One
            // frame makes one food at most.
            _percent--;
            ProduceFood();
        }

        // Checked each frame, as food also changes through spending and rewards. PlayGame shows
        // the cards as not affordable, and this is what first opens them.
        CheckAbleClickCardOne();
        CheckAbleClickCardTwo();
        CheckAbleClickCardThree();
    }

    // Outside zombie rush, the first timeline's food costs hold everywhere.
    private static (IReadOnlyList<float> Costs, IReadOnlyList<UnitConfig> Units) Army(ScriptTableObjectReference records)
    {
        if (Game.DungeonBattle)
        {
            // The level chosen on the zombie rush screen picks the bracket, which supplies both
            // the costs and the units.
            var level = SceneReferences.UIManager.StateReferences.Dungeon.CurrentLevelZombieRush;
            var defenders = records.ZombieRushConfig.ZombieRushBrackets[level].PlayerAge;
            return (defenders.FoodProduceEntity, defenders.Units);
        }

        var age = DataManager.GetCurrentAge(DataManager.RunningRecord);
        var ages = Game.PlayEvent ? records.EventAges : records.AgesOf(DataManager.Data.CurrentTimeline);
        // One age index serves both lists: in the third age of a later timeline, the units are
        // that timeline's, but the costs are those of the first timeline's third age.
        return (records.AgesOf(0)[age].FoodProduceEntity, ages[age].Units);
    }

    private static void Record(ActionRecord step)
    {
        if (Cheating.EnableRecordBattle())
        {
            Cheating.AddStepToRecord(step, Cheating.GetMomentRecord());
        }
    }

    private void ProduceFood()
    {
        SetFood(_amountFood + 1);
        SceneReferences.Constant.EventOnProduceFood.Invoke();
        if (_tutSpawnUnit == StatusTutorial.NotDone && _amountFood >= StartingShortfall)
        {
            SceneReferences.UIManager.SetActiveClickHereAnimation(_cards[0].Button, active: true, setChildren: false);
        }
    }

    private void SetFood(int amount) => (_amountFood, _textAmountFood.Text) = (amount, amount.ToString());
}
