namespace Quellmark.Engine;

/// <summary>A component that hears what the pointer does to the <see cref="PointerTarget"/> of its node.</summary>
public interface IPointerListener
{
    void OnHover(bool over) { }

    void OnPress(bool down) { }

    /// <summary>The press ended over the target on which it began, and was no drag of a scroll view.</summary>
    void OnClick() { }

    /// <summary>The last press was on this target; or one has now come elsewhere.</summary>
    void OnSelect(bool selected) { }

    void OnDragStart() { }

    /// <summary>The pressed pointer moved that far on the screen.</summary>
    void OnDrag(Vector2 distance) { }

    /// <summary>The pressed pointer left the target.</summary>
    void OnDragOut() { }

    void OnDragEnd() { }
}
