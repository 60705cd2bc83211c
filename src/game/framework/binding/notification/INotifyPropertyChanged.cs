namespace Vorlane.DataBinding;

/// <summary>A null name means that every property of the sender may have changed.</summary>
public delegate void PropertyChangedEventHandler(object sender, string? propertyName);

/// <summary>An object that announces the changes of its properties.</summary>
public interface INotifyPropertyChanged
{
    event PropertyChangedEventHandler? PropertyChanged;
}
