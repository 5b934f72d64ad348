using System.Collections.ObjectModel;

namespace Pelmira.Game.Art;

/// <summary>A list of templates whose models are each built when first wanted.</summary>
public sealed class Roster : ReadOnlyCollection<Template>
{
    internal Roster(params Func<RiggedModel>[] designs)
        : this(Array.ConvertAll(designs, design => new Lazy<RiggedModel>(design)))
    {
    }

    private Roster(Lazy<RiggedModel>[] models)
        : base(Array.ConvertAll(models, model => RiggedModel.Template("Creature", model)))
    {
        Models = models;
    }

    public IReadOnlyList<Lazy<RiggedModel>> Models { get; }
}
