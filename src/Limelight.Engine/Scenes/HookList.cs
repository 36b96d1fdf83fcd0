namespace Limelight.Engine.Scenes;

/// <summary>The running components that want one hook, by their order and then by when they were enabled.</summary>
internal sealed class HookList(FrameHooks hook, Action<Component> call)
{
    private readonly List<Component> _members = [];
    private readonly List<Component> _joining = [];

    public bool HasNewMembers => _joining.Count > 0;

    public void Add(Component component)
    {
        if ((component.Listed & hook) != 0)
            return;

        component.Listed |= hook;
        _joining.Add(component);
    }

    public void Run()
    {
        AdmitNewMembers();
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];

            // One that was switched off before its first frame can be switched on again in the middle of this pass.
            if (component.IsRunning && (component.HasHadFirstFrame || hook == FrameHooks.FirstFrame))
                Guard.Run(call, component);

            if (component.IsRunning && hook != FrameHooks.FirstFrame)
                _members[kept++] = component;
            else
                component.Listed &= ~hook;
        }
        _members.RemoveRange(kept, _members.Count - kept);
    }

    private void AdmitNewMembers()
    {
        foreach (var component in _joining)
        {
            var place = _members.Count;
            while (place > 0 && _members[place - 1].Order > component.Order)
                place--;
            _members.Insert(place, component);
        }
        _joining.Clear();
    }
}
