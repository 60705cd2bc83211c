namespace Vorlane.DataBinding;

/// <summary>Makes and takes back the views of a list's rows. A view carries a data context on its root.</summary>
public interface IViewFactory
{
    SceneObject CreateViewItem();

    void ReleaseViewItem(SceneObject view);
}

/// <summary>A view factory that shows only the rows in sight.</summary>
public interface IDynamicViewFactory : IViewFactory
{
    /// <summary>The indexes of the rows in sight.</summary>
    List<int> GetDynamicList();

    /// <summary>Lays the views out again.</summary>
    void RefreshView();
}

static class ViewFactoryExtensions
{
    public static SceneObject Show(this IViewFactory factory, object? row)
    {
        var view = factory.CreateViewItem();
        view.GetComponent<IDataContext>()?.Source = row;
        return view;
    }

    public static void Release(this IViewFactory factory, SceneObject view)
    {
        view.GetComponent<IDataContext>()?.Source = null;
        factory.ReleaseViewItem(view);
    }
}
