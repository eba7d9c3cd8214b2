// The casts under their numbered names, for buttons, animation events and whoever looks on.
public sealed partial class ParticleEffect
{
    /// <summary>
    /// Index 0 is the attack and 1 to 4 are the skills, the order that Release takes too; with
    /// fewer than five casts the later getters throw.
    /// </summary>
    public Template AttackEffect => Casts[0].Effect;
    public Template EffectZ1 => Casts[1].Effect;
    public Template EffectZ2 => Casts[2].Effect;
    public Template EffectZ3 => Casts[3].Effect;
    public Template EffectZ4 => Casts[4].Effect;

    public Transform AttackPoint => Casts[0].Point;
    public Transform Point1 => Casts[1].Point;
    public Transform Point2 => Casts[2].Point;
    /// <summary>
    /// Also places the fourth skill's effect when that skill's mode is 1, so moving it can shift
    /// two skills.
    /// </summary>
    public Transform Point3 => Casts[3].Point;
    public Transform Point4 => Casts[4].Point;

    public float A1 => Casts[0].Delay;
    public float T1 => Casts[1].Delay;
    public float T2 => Casts[2].Delay;
    public float T3 => Casts[3].Delay;
    public float T4 => Casts[4].Delay;

    public int AttackValue => Casts[0].Mode;
    public int Value1 => Casts[1].Mode;
    public int Value2 => Casts[2].Mode;
    public int Value3 => Casts[3].Mode;
    public int Value4 => Casts[4].Mode;

    /// <summary>
    /// Only starts the wait: the cast's effect, point and mode are read once its delay has passed.
    /// </summary>
    public void Attack1() => Release(0);
    public void Effect1() => Release(1);
    public void Effect2() => Release(2);
    public void Effect3() => Release(3);
    public void Effect4() => Release(4);
}
