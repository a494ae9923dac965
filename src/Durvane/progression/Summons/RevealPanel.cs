/*
 * Deals one to ten results onto ten fixed cards, turns them over on request and counts those that
 * are done. Deal lays them out and locks the panel, the caller then calls Reveal once for each
 * index, and each card gets DoneOpenCardCount as its callback. OpenGachaReward is the lock: it
 * falls with the last card, which brings up the Continue button and lets a tap on it or on the
 * backdrop hide the panel.
 */
namespace Durvane;

/// <summary>Shows what a summon gave, and stays up until every result has been revealed.</summary>
public sealed class RevealPanel : Widget
{
    private const float SingleScale = 2.3f;

    /// <summary>
    /// Turns a seat into an offset: (-1.5, 0) becomes (-384, 0), and (1, 1) becomes (256, 372).
    /// </summary>
    private static readonly Vector2 Pitch = new(256, 372);

    /// <summary>Where the ten cards lie, in columns and rows from the middle.</summary>
    private static readonly Vector2[] Seats =
    [
        new(-1, 1), new(0, 1), new(1, 1),
        new(-1.5f, 0), new(-0.5f, 0), new(0.5f, 0), new(1.5f, 0),
        new(-1, -1), new(0, -1), new(1, -1),
    ];

    private readonly Label _title;
    private readonly Widget _table;
    private readonly CardGacha[] _cardGacha;
    private readonly ChunkyButton _exitGetRewardGacha;
    private int _numberDoneCard;
    private int _numberOfResults;

    public RevealPanel()
    {
        Active = false;
        var otherExitGetRewardGacha = Add(new Button { ShowsHand = false }.Named("Reveal backdrop").With(new NightSky()));
        _table = Add(new Widget().At(0, 50, 0, 0));
        // One widget, added ahead of the cards and shared by all of them.
        var backlights = _table.Add(new Widget());
        _cardGacha = [.. Seats.Select(_ => _table.Add(new CardGacha(backlights)))];
        _title = Add(Kit.Text("", 88).Colored(Theme.Gold).At(0, 710, 960, 120));
        _exitGetRewardGacha = Add(new ChunkyButton(Theme.Green, "Continue", 58).At(0, -680, 460, 150).Named("Close reveal"));
        _exitGetRewardGacha.OnTap(CloseIfDone);
        otherExitGetRewardGacha.Clicked += CloseIfDone;
    }

    /// <summary>While true, the panel can't be closed.</summary>
    public bool OpenGachaReward
    {
        get;
        set => (field, _exitGetRewardGacha.Active) = (value, !value);
    }

    /// <summary>Lays the results out face down.</summary>
    public void Deal(IReadOnlyList<SummonResult> results)
    {
        var isGachaMany = results.Count > 1;
        (Active, OpenGachaReward, _numberDoneCard, _numberOfResults) = (true, true, 0, results.Count);
        // Needs at least one result, and takes the kind of the first one for them all.
        _title.Text = results[0].IsSkill ? "Skill Summon" : "Card Summon";
        _table.LocalScale = new Vector3(isGachaMany ? 1 : SingleScale);
        foreach (var (index, card) in _cardGacha.Index())
        {
            // Cards past the end of the results are hidden, and ElementAtOrDefault gives null for
            // them, which skips their setup.
            card.Active = index < results.Count;
            if (results.ElementAtOrDefault(index) is { } result)
            {
                card.Init(result.Rarity, result.Icon, result.Level, result.IsSkill);
                (card.Caption, card.Offset) = (result.Name, isGachaMany ? Seats[index] * Pitch : Vector2.Zero);
            }
        }

        // The grand reveals swell beyond their seats.
        foreach (var card in _cardGacha.Where(card => card.GetTypeCard() >= Rarity.Epic))
        {
            card.BringToFront();
        }
    }

    public void Reveal(int index) => _cardGacha[index].UnlockCardDotween(DoneOpenCardCount);

    /// <summary>
    /// After nine of ten cards, 9 &lt; 10 keeps the lock; the tenth makes 10 &lt; 10 false and
    /// opens it. The right side of &amp;= is evaluated every time, so each call counts, and a panel
    /// once unlocked can't be locked again from here.
    /// </summary>
    private void DoneOpenCardCount() => OpenGachaReward &= ++_numberDoneCard < _numberOfResults;

    /// <summary>
    /// While locked this sets Active to true, which leaves the panel up.
    /// </summary>
    private void CloseIfDone() => Active = OpenGachaReward;
}
