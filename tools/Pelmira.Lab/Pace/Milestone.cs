namespace Pelmira.Lab;

/// <summary>Something that a player reaches once: a stage mark, a skill, an orb.</summary>
internal readonly record struct Milestone(Milestone.Kinds Kind, int Number = 0)
{
    public static readonly Milestone FirstPurchase = new(Kinds.FirstPurchase);
    public static readonly Milestone RebirthRow = new(Kinds.RebirthRow);
    public static readonly Milestone LastBoss = new(Kinds.LastBoss);

    public enum Kinds
    {
        FirstPurchase,
        RebirthRow,
        LastBoss,
        Stage,
        Skill,
        Orb,
        Present,
        Pet,
        Sword,
        Costume,
    }

    public override string ToString() => Kind < Kinds.Stage ? $"{Kind}" : $"{Kind} {Number}";
}

/// <summary>When something happened: the seconds played, the days since the start, the run (from 0), its stage and the tower runs made.</summary>
internal readonly record struct Moment(double Seconds, double Days, double Run, double Stage, double TowerRuns)
{
    private const double Infinity = double.PositiveInfinity;

    public static readonly Moment Never = new(Infinity, Infinity, Infinity, Infinity, Infinity);
}
