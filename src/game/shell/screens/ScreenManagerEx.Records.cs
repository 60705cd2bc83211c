namespace Vorlane.Tovalin;

/// <summary>A temporary state is not kept under the next one.</summary>
public enum ScreenStateTag { Storable, Temporary }

public sealed partial class ScreenManagerEx
{
    /// <summary>A named set of panels; the last one is drawn in front.</summary>
    public sealed class ScreenState
    {
        public required string name;
        public ScreenStateTag tag;
        public List<SceneObject> panels = [];

        internal Action? EnterState;
        internal Action? ExitState;
        internal Action? MementoState;
    }

    /// <summary>A stack, and the box that was open over it, kept across a scene change.</summary>
    public sealed class StateMemento
    {
        public List<string> stateList = [];
        public string? messageBox;

        public void Reset()
        {
            stateList.Clear();
            messageBox = "";
        }

        public void SetData(StateMemento other)
        {
            stateList = [.. other.stateList];
            messageBox = other.messageBox ?? "";
        }
    }

    /// <summary>A stack that also lets an element be taken from its middle.</summary>
    public sealed class ListStack<T> where T : class
    {
        readonly List<T> contentList = [];

        public int Count => contentList.Count;

        public void Push(T item) => contentList.Add(item);

        public T? Peek() => Count == 0 ? null : contentList[^1];

        public T? Pop()
        {
            var top = Peek();
            if (Count > 0)
                contentList.RemoveAt(Count - 1);
            return top;
        }

        public bool Remove(T item) => contentList.Remove(item);

        public bool Contains(T item) => contentList.Contains(item);

        public void Clear() => contentList.Clear();

        /// <summary>The list itself, bottom first.</summary>
        public List<T> ToList() => contentList;
    }

    sealed class PanelItem(SceneObject panel)
    {
        public readonly SceneObject panel = panel;
        public readonly CanvasSortingGroup? sortingGroup = panel.GetComponent<CanvasSortingGroup>();
        public readonly MenuPanelItem? menuPanelItem = panel.GetComponent<MenuPanelItem>();
        public bool opened;

        public int siblingIndex => panel.Transform.SiblingIndex;

        public bool SupportsBackKey => menuPanelItem?.supportPhysicExit ?? false;

        public Animator? Animator => panel.GetComponent<Animator>() is { Enabled: true } animator ? animator : null;
    }
}
