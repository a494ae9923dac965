namespace Durvane;

/// <summary>
/// Sound, music and vibration, and during a battle the way to give it up. The stored settings apply from its creation.
/// </summary>
public sealed partial class PopupSetting : Widget
{
    private const float SilenceDecibels = 80;
    private const int OwnCastle = 1;

    private readonly Mixer _audioMixer;
    private bool _pausedTheGame;

    /// <summary>A caller that wants the game paused pauses it first; closing undoes that.</summary>
    public void OpenPopup()
    {
        (_popupObject.Active, _pausedTheGame) = (true, Cheating.IsPaused);
        Array.ForEach(_toggles, toggle => toggle.StoreDefault());
        Reload();
        BringToFront();
        ShowBattleButtons(SceneReferences.Game.GameBegin);
        _uiAnimOpenPopup.PlayAnimationFadeIn();
    }

    public void Reload() => Array.ForEach(_toggles, toggle => toggle.Reload());

    public void AdjustSound(int value)
    {
        _audioMixer.SetVolume(SoundManager.UIVolume, Decibels(value));
        _audioMixer.SetVolume(SoundManager.GameplayVolume, Decibels(value));
    }

    public void AdjustMusic(int value) => _audioMixer.SetVolume(SoundManager.MusicVolume, Decibels(value));

    // A stray stored value must never make the game louder than full.
    private static float Decibels(int value) => Math.Clamp(value, 0, 1) * SilenceDecibels - SilenceDecibels;

    private static void AdjustVibration(int value) =>
        Cheating.SetVibrationInGame(value == 0 ? Cheating.VibrationOff : Cheating.VibrationOn);

    private void Close()
    {
        var inBattle = SceneReferences.Game.GameBegin;
        if (inBattle || _pausedTheGame)
        {
            Cheating.PauseGame(false);
        }

        // A decided battle stays at normal speed; the next one would otherwise inherit a boost that was switched off meanwhile.
        if (inBattle && !SceneReferences.Game.EndGame && SceneReferences.DataManager.Data.BoostSpeedGame)
        {
            Cheating.BoostSpeedGame(true);
        }

        _popupObject.Active = false;
    }

    private void EndBattle()
    {
        Cheating.PauseGame(false);
        if (SceneReferences.Game.GameBegin)
        {
            SceneReferences.Game.GetCastle(OwnCastle)?.DestroyCastle();
        }

        _popupObject.Active = false;
    }
}
