namespace Vorlane.DataBinding;

/// <summary>Asks for the binding source <see cref="requiredSource"/> on behalf of the data context beside it.</summary>
public sealed class DataContextRegister : Component
{
    public string requiredSource = "";

    protected override void OnCreate()
    {
        if (GetComponent<IDataContext>() is not { } dataContext)
        {
            Log.Error("No data context", Object);
            return;
        }

        Own(() => BindingManager.Instance.RemoveDataContext(dataContext));
        BindingManager.Instance.AddDataContext(dataContext, requiredSource);
    }
}
