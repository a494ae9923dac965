namespace Durvane;

/// <summary>One or more sequences, run one after another.</summary>
public sealed record EntityWave(IReadOnlyList<EntitySpawnSequence> SpawnSequences)
{
    public State Begin() => new(this);

    public struct State(EntityWave wave)
    {
        private int _index;
        private EntitySpawnSequence.State _sequence = wave.SpawnSequences[0].Begin();

        /// <summary>The time left over once the wave is done, or −1 while it runs.</summary>
        public float Progress(float deltaTime)
        {
            var leftover = _sequence.Progress(deltaTime);
            while (leftover >= 0 && ++_index < wave.SpawnSequences.Count)
            {
                _sequence = wave.SpawnSequences[_index].Begin();
                leftover = _sequence.Progress(leftover);
            }

            return leftover;
        }
    }
}
