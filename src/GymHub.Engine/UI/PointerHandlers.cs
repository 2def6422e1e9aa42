namespace GymHub.Engine.UI;

// Components implement these to hear pointers over their object (or a child that takes hits).
// Each event goes to the nearest object, from the hit element up through its parents, that handles it.

/// <summary>The pointer came over the element.</summary>
public interface IPointerEnter { void OnPointerEnter(PointerEvent e); }

/// <summary>The pointer left the element, or the touch ended.</summary>
public interface IPointerExit { void OnPointerExit(PointerEvent e); }

/// <summary>A press began on the element.</summary>
public interface IPointerDown { void OnPointerDown(PointerEvent e); }

/// <summary>The press that began on this element ended, wherever the pointer is now.</summary>
public interface IPointerUp { void OnPointerUp(PointerEvent e); }

/// <summary>A press began and ended on this element without turning into another element's drag.</summary>
public interface IPointerClick { void OnPointerClick(PointerEvent e); }

/// <summary>The press moved past the drag threshold.</summary>
public interface IDragBegin { void OnDragBegin(PointerEvent e); }

/// <summary>A dragging pointer moved.</summary>
public interface IDrag { void OnDrag(PointerEvent e); }

/// <summary>A drag ended: the pointer was released.</summary>
public interface IDragEnd { void OnDragEnd(PointerEvent e); }

/// <summary>The mouse wheel turned over the element; <paramref name="amount"/> is in notches, positive away from the user.</summary>
public interface IScroll { void OnScroll(PointerEvent e, float amount); }
