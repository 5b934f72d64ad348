namespace Pelmira.Engine;

/// <summary>A widget that takes over a touch which began on it or below it, once that has travelled.</summary>
internal interface IDraggable
{
    /// <summary>How far a touch travels, in UI units, before it is a drag.</summary>
    float DragThreshold { get; }

    bool CanDrag { get; }

    /// <summary>A finger has come down.</summary>
    void Grab();

    /// <summary>Each frame of the drag, with the touch and its travel in the widget's own space.</summary>
    void Drag(Vector2 point, Vector2 travel);

    void LetGo();
}
