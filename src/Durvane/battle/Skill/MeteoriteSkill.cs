/*
 * Initialize reads the strength and starts Shower, which drops a meteor every 0.3 to 0.5 seconds
 * until each landing point has had one. Drop sends it down with a tween whose end calls Land, and
 * Land deals the damage and counts the meteor.
 */
namespace Durvane;

/// <summary>Drops one meteor on each landing point, in a random order.</summary>
public sealed class MeteoriteSkill(MeteorTemplate template) : Skill
{
    private const float FallSeconds = 0.8f;
    private const float BlastRadius = 0.8f;

    private int _amountBallDone;
    private float _factor;

    public override void Initialize(int idSkill)
    {
        _factor = StrengthOf(idSkill);
        Run(Shower());
    }

    /// <summary>
    /// Landings count here, not drops: the meteors hang beneath the skill, so ending it at the last
    /// drop would take that one out of the air.
    /// </summary>
    public override bool GameUpdate() => _amountBallDone < template.TransformSpawnRandom.Count;

    private IEnumerable<Wait> Shower()
    {
        // A copy, because the draws use the list up and the template's points must remain for
        // later casts.
        var remaining = template.TransformSpawnRandom.ToList();
        while (remaining.Count > 0)
        {
            Drop(Scene.Chance.Draw(remaining));
            yield return Wait.Seconds(Scene.Chance.Range(0.3f, 0.5f));
        }
    }

    private void Drop(Vector3 landing)
    {
        var stray = template.RandomPosition;
        // The stray shifts only the start of the fall, not where or when the meteor lands.
        var above = template.AddPosition + new Vector2(Scene.Looks.Range(-stray, stray), Scene.Looks.Range(-stray, stray));
        var ball = Add(template.SkillPrefabEffect());
        (ball.Position, ball.LocalScale) = (landing + new Vector3(above, 0), template.Scale);
        // Turns the model's +x toward the landing point. A start straight above, such as (0, 5),
        // gives -90 degrees.
        ball.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-above.Y, -above.X));
        ball.MoveTo(landing, FallSeconds).Eased(Ease.Linear).OnComplete(() => Land(ball, landing));
        PlaySound(Sounds.MeteorFall);
    }

    private void Land(Node ball, Vector3 landing)
    {
        _amountBallDone++;
        ball.Destroy();
        EffectEntity.Show(WarFactory.MeteorEffect, landing);
        var data = SceneReferences.DataManager.Data;
        var small = SceneReferences.ScriptTableObjectReference.AgesOf(data.CurrentTimeline)[data.CurrentAge]
            .Units[(int)UnitOrder.Small];
        foreach (var hit in TargetPoint.GetBufferedInRange(landing, TypeEntity.Enemy, BlastRadius))
        {
            // Scales with the small unit of the player's current age: a factor of 3 and a unit
            // damage of 10 make 30 per hit.
            hit.Entity.ApplyDamage(_factor * small.Damage, SceneReferences.Game.OwnCastle);
        }
    }
}
