namespace Durvane;

/// <summary>Which enemies come when.</summary>
/// <param name="Waves">At least one, run in order.</param>
/// <param name="Cycles">How often the waves run; 0 or less is without end.</param>
/// <param name="CycleSpeedUp">Added to the time scale for each further cycle.</param>
/// <param name="LoopCooldownTime">The lull before a spent campaign scenario starts again.</param>
/// <param name="SpawnTime">Seconds from the start of the battle to the first wave.</param>
public sealed record GameScenario(
    IReadOnlyList<EntityWave> Waves, int Cycles = 1, float CycleSpeedUp = 0.5f, float LoopCooldownTime = 0, float SpawnTime = 0)
{
    public State Begin() => new(this);

    public int GetAmountUnitInWave(int index) => Waves[index].SpawnSequences.Sum(sequence => sequence.Amount);

    public struct State(GameScenario scenario)
    {
        private int _cycle;
        private int _index;
        private float _timeScale = 1;
        private EntityWave.State _wave = scenario.Waves[0].Begin();

        /// <summary>Plays one frame. Once spent, it answers false whenever its last cooldown has passed again.</summary>
        public bool Progress()
        {
            var leftover = _wave.Progress(_timeScale * Scene.Current.Time.Delta);
            while (leftover >= 0)
            {
                if (++_index >= scenario.Waves.Count)
                {
                    if (++_cycle >= scenario.Cycles && scenario.Cycles > 0)
                    {
                        return false;
                    }

                    _index = 0;
                    _timeScale += scenario.CycleSpeedUp;
                }

                _wave = scenario.Waves[_index].Begin();
                leftover = _wave.Progress(leftover);
            }

            return true;
        }
    }
}
