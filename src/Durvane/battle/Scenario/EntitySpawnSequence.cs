namespace Durvane;

/// <summary>Enemies of one slot: the first at once, and a cooldown after each, also after the last.</summary>
public sealed record EntitySpawnSequence(EntityFactory Factory, UnitOrder Type = UnitOrder.Medium, int Amount = 1, float Cooldown = 1)
{
    public State Begin() => new(this);

    public struct State(EntitySpawnSequence sequence)
    {
        private int _count;
        private float _cooldown = sequence.Cooldown;

        /// <summary>The time left over once the sequence is done, or −1 while it runs.</summary>
        public float Progress(float deltaTime)
        {
            _cooldown += deltaTime;
            while (_cooldown >= sequence.Cooldown)
            {
                _cooldown -= sequence.Cooldown;
                if (_count >= sequence.Amount)
                {
                    return _cooldown;
                }

                _count++;
                SceneReferences.Game.InstantiateEnemy(sequence.Factory, sequence.Type);
            }

            return -1;
        }
    }
}
