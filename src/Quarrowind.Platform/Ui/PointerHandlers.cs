namespace Quarrowind.Platform;

// A pointer event goes to the nearest object, from the one hit upwards, that has an enabled handler of its kind.

/// <summary>Every such component of the pressed object hears the press.</summary>
public interface IPressHandler
{
    void OnPointerDown() { }

    void OnPointerUp() { }

    /// <summary>The pointer went up over the object on which it went down, and nothing was dragged.</summary>
    void OnClick() { }
}

/// <summary>A drag that has begun always gets its end, even if the handler is disabled or hidden meanwhile.</summary>
public interface IDragHandler
{
    void OnDragBegin() { }

    void OnDrag(Vector2 movement);

    void OnDragEnd() { }
}

public interface IDropHandler
{
    void OnDrop(SceneObject dragged);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
