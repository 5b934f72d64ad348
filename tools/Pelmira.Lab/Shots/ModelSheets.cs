namespace Pelmira.Lab;

/// <summary>Contact sheets of models and of their clips.</summary>
public static class ModelSheets
{
    public const int Width = 1800;

    /// <summary>Every model at each of the turns, by default from the front and from behind its shoulder.</summary>
    public static Shot Turnaround(
        string name, IEnumerable<(string Caption, Template Model)> models, int columns = 6, float[]? turns = null) => Shot.Sheet(
        name,
        from model in models
        from turn in turns ?? [165, 50]
        select Cell.OfModel(model.Caption, stand => model.Model.Instantiate(stand), turn),
        columns,
        Width / columns,
        Width / columns * 11 / 10);

    /// <summary>A row of frames for each state of a model, or for each of the named ones.</summary>
    /// <param name="room">How much more than the model at rest a cell shows.</param>
    /// <param name="dress">Adds to each instance.</param>
    public static Shot Strips(
        string name, Lazy<RiggedModel> model, float turn = 160, int frames = 9, float room = 1.3f, string[]? states = null,
        Action<SceneObject>? dress = null)
    {
        return Shot.Sheet(name, Cells(), frames, Width / frames, Width / frames);

        IEnumerable<Cell> Cells()
        {
            foreach (string state in states ?? model.Value.Animation!.States.Select(clip => clip.Name))
            {
                foreach (float time in Enumerable.Range(0, frames).Select(frame => (frame + 0.5f) / frames))
                {
                    yield return Frame(state, time);
                }
            }
        }

        // Posed only once the camera stands, so that every frame is seen from the same place.
        Cell Frame(string state, float time) => new($"{state} {time:0.00}", machine =>
        {
            SceneObject instance = null!;
            HeadlessGame game = Cell.OfModel(state, stand => instance = model.Value.AddTo(stand), turn, room: room).Play(machine);
            instance.Require<Animator>().Play(state, time);
            dress?.Invoke(instance);
            return game;
        });
    }
}
