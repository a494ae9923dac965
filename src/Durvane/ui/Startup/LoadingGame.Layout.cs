namespace Durvane;

public sealed partial class LoadingGame
{
    private readonly TitlePicture _illustration;
    private readonly Image _fill;
    private readonly Label _textLoading;

    /// <param name="ages">The ages whose castles and soldiers the picture shows.</param>
    public LoadingGame(IReadOnlyList<AgeConfig> ages)
    {
        BlocksPointer = true;
        _illustration = Add(new TitlePicture(ages));
        _fill = Add(Kit.Bar(Theme.Gold).At(Anchor.Bottom, 0, 130, 820, 68)).Fill;
        _fill.FillAmount = 0;

        // Set from the left, so that the word stands still while its dots come and go.
        _textLoading = Add(Kit.Text(Captions[0], 52, TextAlign.Left).At(Anchor.Bottom, 50, 212, 320, 70));
    }
}
