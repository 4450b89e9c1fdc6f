namespace Holvane.Engine.Ui;

/// <summary>One finger's dealings with the interface, from going down to letting go.</summary>
internal sealed class Press
{
    private Transform? owner;
    private IDragHandler? dragged;
    private Vector2 start;
    private Vector2 last;
    private bool isDrag;

    /// <summary>The owner is clicked wherever the finger lets go.</summary>
    private bool isRemote;

    /// <summary>Whether a finger has hold of this object, or is dragging it.</summary>
    public bool Holds(Transform? node) =>
        node != null && (node == owner || (dragged is Component held && held.Transform == node));

    /// <summary>Tells every live handler of a kind on an object; one that fails does not keep the others from hearing.</summary>
    public static void Tell<THandler, TState>(Transform? node, TState state, Action<THandler, TState> tell)
    {
        var components = node?.Owner.ComponentList;
        for (var i = 0; i < components?.Count; i++)
        {
            if (components[i] is THandler handler and Component { IsOn: true })
                World.Current.Guard((handler, state, tell), static call => call.tell(call.handler, call.state));
        }
    }

    /// <summary>The object that a press on <paramref name="target"/> would go to, if it takes presses at present.</summary>
    public static Transform? OwnerOf(Transform? target) =>
        HitTest.HolderOf<IPressHandler>(target) is { } holder && holder.Find<Control>() is not { Interactable: false }
            ? holder
            : null;

    public void Begin(Transform? target, Vector2 point, bool mayDrag, bool remotely = false)
    {
        (owner, start, last, isDrag, isRemote) = (OwnerOf(target), point, point, false, remotely);
        Tell<IPointerDownHandler, PointerInfo>(owner, new(point), static (handler, info) => handler.OnPointerDown(info));

        var nearest = HitTest.HolderOf<IDragHandler>(target)?.Find<IDragHandler>();
        dragged = mayDrag && nearest is { AcceptsDrag: true } ? nearest : null;
        TellDragged(new(point), static (handler, info) => handler.OnGrab(info));
    }

    public void Move(Vector2 point)
    {
        if (dragged == null || (!isDrag && Vector2.Distance(start, point) <= dragged.DragThreshold))
            return;

        var pointer = new PointerInfo(point, point - last, IsDrag: true);
        (last, isDrag) = (point, true);
        if (owner != ((Component)dragged).Transform)
            Release(pointer);
        TellDragged(pointer, static (handler, info) => handler.OnDrag(info));
    }

    /// <param name="target">What is under the finger as it lets go.</param>
    /// <returns>The object that was clicked, if any.</returns>
    public Transform? End(Transform? target, Vector2 point)
    {
        var clicked = !isDrag && (isRemote ? OwnerOf(owner) : OwnerOf(target)) == owner ? owner : null;
        Finish(new(point, IsDrag: isDrag));
        if (clicked == null || !HitTest.Has<IClickHandler>(clicked))
            return null;

        Tell(clicked, new PointerInfo(point), static (IClickHandler handler, PointerInfo info) => handler.OnPointerClick(info));
        return clicked;
    }

    public void Cancel() => Finish(new(last, IsDrag: true));

    private void Finish(PointerInfo pointer)
    {
        Release(pointer);
        TellDragged(pointer, static (handler, info) => handler.OnLetGo(info));
        dragged = null;
    }

    private void Release(PointerInfo pointer)
    {
        var released = owner;
        owner = null;
        Tell(released, pointer, static (IPointerUpHandler handler, PointerInfo info) => handler.OnPointerUp(info));
    }

    private void TellDragged(PointerInfo pointer, Action<IDragHandler, PointerInfo> tell)
    {
        // What was switched off under the finger has let go by itself, and must be grabbed anew.
        if (dragged is Component { IsOn: true })
            World.Current.Guard((dragged, pointer, tell), static call => call.tell(call.dragged, call.pointer));
        else
            dragged = null;
    }
}
