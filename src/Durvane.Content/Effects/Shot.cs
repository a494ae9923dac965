namespace Durvane.Content;

/// <summary>The projectiles, in the order of the war factory's templates.</summary>
public enum Shot
{
    Stone,
    Axe,
    Arrow,
    Javelin,
    Shuriken,
    Bullet,
    Cannonball,
    Grenade,
    Rocket,
    Laser,
    Plasma,
    Acorn,
    Leaf,
    Bolt,
    Spell,
    Fireball,
}
