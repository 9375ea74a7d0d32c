namespace Brimbolt.Game;

/// <summary>A normal skill of a role, at its level. Its value is the seconds that it adds to a buff.</summary>
public sealed class NormalSkillElement(Q_Role_skill_Normal row, int startLevel)
{
    private readonly float[] mValue = row.skillValue.Floats(';');

    public Q_Role_skill_Normal template => row;

    public int level { get; internal set; } = startLevel;

    public float GetValue() => ValueAt(level);

    internal float ValueAt(int atLevel) => atLevel < 1 ? 0 : mValue[Math.Min(atLevel, mValue.Length) - 1];
}
