namespace Glowtown.Engine.UI;

// An event goes to the nearest object, from the element under the pointer upwards, that has a running handler for it.

/// <summary>Hears the left button go down.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears its press end, wherever the pointer is, or turn into a drag of something else.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on itself with no drag between them.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come over itself or anything below it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears the pointer leave itself and everything below it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears the start of a drag that an <see cref="IDrag"/> on the same object takes.</summary>
public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Hears, once in each frame with movement, a drag that began on itself.</summary>
public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears the end of a drag that an <see cref="IDrag"/> on the same object took.</summary>
public interface IEndDrag
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears any drag end over itself.</summary>
public interface IDrop
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears the wheel.</summary>
public interface IScroll
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>Hears a drag with the right button, which no other handler sees.</summary>
public interface ISecondaryDrag
{
    void OnSecondaryDrag(PointerEvent pointer);
}
