/*
 * Serves both as a numbered row in the list and as the separate row for the player. Init fixes
 * which of the two it is, and UpdateBox then fills in the texts and decides on background, rank
 * and medal. The player's rank is read from the event record at each update, so the record has to
 * be up to date before the rows are drawn.
 */
namespace Durvane;

/// <summary>One row of the event's leaderboard.</summary>
public sealed class BoxLeaderBoard : Image
{
    public const float Height = 104;

    private static readonly BoxSprite You = new(Theme.Outlined("#4FB4F5", "#2C86D8", 32) with { Lip = "#1F6BB8", LipHeight = 10 });
    private static readonly Color[] Medals = ["#FFC53A", "#D5DCEE", "#E5915A"];

    private readonly Image _youBackground;
    private readonly Image _medal;
    private readonly Label _textOrderPlayer;
    private readonly Label _textPlayerName;
    private readonly Label _textPlayerAchievement;
    private readonly Label _textReward;
    private int _idBox;
    private bool _highlight;

    public BoxLeaderBoard()
        : base(Theme.Tile)
    {
        this.At(0, 0, 0, Height);
        _youBackground = Add(new Image(You).Hidden());
        _medal = Add(Kit.Icon(Icons.RankMedal).At(Anchor.Left, 78, 2, 92, 92));
        _textOrderPlayer = Add(Kit.Text("", 38).At(Anchor.Left, 78, 6, 112, 64));
        _textPlayerName = Add(Kit.Text("", 38, TextAlign.Left).Inset(158, 10, 430, 20));
        var score = Add(new Pill(Icons.Swords, 54).At(Anchor.Right, -318, 4, 210, 54));
        _textPlayerAchievement = score.Label;
        _textReward = Add(Kit.Text("", 40, TextAlign.Right).Colored(Theme.Gold).At(Anchor.Right, -112, 4, 176, 76));
    }

    /// <param name="id">Its row, from 0.</param>
    /// <param name="highlight">True for the player's own row, which stands apart from the list.</param>
    public void Init(int id, bool highlight)
    {
        (_idBox, _highlight) = (id, highlight);
        // Gives the row a number before the first UpdateBox, which may replace it.
        ShowRank(id);
    }

    public void UpdateBox(string playerName, string score, string reward)
    {
        var playerRank = SceneReferences.DataManager.DataEvent.PlayerRank;
        // In the list, only the row on the player's rank turns blue: with PlayerRank 4 that is the
        // row with id 4, numbered 5.
        _youBackground.Active = _highlight || _idBox == playerRank;
        // The separate row's own id says nothing about its place, so it takes the rank from the
        // record.
        ShowRank(_highlight ? playerRank : _idBox);
        (_textPlayerName.Text, _textPlayerAchievement.Text) = (playerName, score);
        _textReward.Text = $"<voffset=-0.1em><size=55><sprite name=\"Gem\"></voffset></size> {reward}";
    }

    private void ShowRank(int rank)
    {
        _textOrderPlayer.Text = (rank + 1).ToString();
        _medal.Active = rank < Medals.Length;
        // The clamp keeps the index inside the three colours: rank 7 picks the last one, but its
        // medal is already hidden by the line above.
        _medal.Color = Medals[Math.Clamp(rank, 0, Medals.Length - 1)];
    }
}
