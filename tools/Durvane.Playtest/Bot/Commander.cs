/*
 * Plays one battle through the toolbar. The constructor settles the order of units and the food
 * worth saving for, then Fight alternates a possible tap with a short wait until the game reports
 * its end. Each step reads the battle afresh from SceneReferences, and _isSending carries the
 * decision to send over to the next step.
 */
using Durvane.Data.Card;

namespace Durvane.Playtest;

/// <summary>Fights one battle from the toolbar: saves food for a group, and stops saving when the enemy is close.</summary>
internal sealed class Commander
{
    private const float ReactionSeconds = 0.2f;
    private const float SecondsOfFoodPerGroup = 10;
    private const float CloseDistance = 6;
    private const float HungAfterSeconds = 20 * 60;

    private readonly TestGame _game;
    private readonly List<UnitCard> _cards;
    private readonly UnitCard[] _turns;
    private readonly float _groupFood;
    private bool _isSending;

    public Commander(TestGame game, Army army)
    {
        var rate = Battle.DungeonBattle ? 1 : Battle.GetStatFoodProductionAndCastleHealth().CurrentFoodProduction;
        (_game, _cards) = (game, game.Shown<UnitCard>());
        // Cards are judged once, here, and at least one must have an active button, because
        // SendIfDue takes a remainder by the number of turns.
        _turns = [.. army.Turns.Select(unit => _cards[(int)unit]).Where(card => card.Button.Active)];
        // At a rate of 2 with a modifier of 0.5, the group is worth 10 * 2 * 1.5 = 30 food.
        _groupFood = SecondsOfFoodPerGroup * rate * (1 + SceneReferences.GetStatModifiers(StatType.FoodProduction));
    }

    private static Game Battle => SceneReferences.Game;

    private static int Food => Battle.GetToolBarInGame().AmountFood;

    private static bool IsEnemyClose =>
        Battle.EnemyEntities.Exists(enemy => enemy.Position.Z - Battle.OwnCastle.Position.Z < CloseDistance);

    /// <summary>Plays until the result shows.</summary>
    public BattleOutcome Fight()
    {
        var (start, mostUnits) = (_game.SecondsPlayed, 0);
        while (!Battle.EndGame)
        {
            if (_game.SecondsPlayed - start > HungAfterSeconds)
            {
                throw new PlaytestException($"A battle is still undecided after {HungAfterSeconds / 60} minutes.");
            }

            SendIfDue();
            _game.Wait(ReactionSeconds);
            mostUnits = Math.Max(mostUnits, Battle.OwnEntities.Count + Battle.EnemyEntities.Count);
        }

        var seconds = (float)(_game.SecondsPlayed - start);
        _game.WaitUntil(() => !Battle.GameBegin);
        return new(Battle.IsWon, seconds, Battle.GetCoinCollected(), mostUnits);
    }

    private void SendIfDue()
    {
        // The turn follows the cards' totals, not the taps, so a tap that leaves them unchanged
        // keeps the same unit next. With 4 turns, a sum of 6 picks index 2.
        var next = _turns[_cards.Sum(card => card.Total) % _turns.Length];
        // Once sending has begun it goes on below the group's food, until the next unit costs more
        // than is left; then saving starts again.
        _isSending = Food >= next.Cost && (_isSending || Food >= _groupFood || IsEnemyClose);
        if (_isSending)
        {
            _game.TapAt(next.Button.Position.XY());
        }
    }
}
