namespace Brimbolt.Game;

/// <summary>What a data module offers its registry.</summary>
public interface IQDataInterface
{
    /// <summary>Subscribes to the first bus; called once, on registration.</summary>
    void RegisterEvents(QEventManager eventObj)
    {
    }

    /// <summary>The module's entry in <see cref="DataNames"/>.</summary>
    string GetName();
}

/// <summary>The registry of data modules.</summary>
public sealed class QDataSystemController : RegisterAble<string, IQDataInterface>
{
    public void AddDataSystem(IQDataInterface module)
    {
        Register(module.GetName(), module);
        module.RegisterEvents(QEntity<QEventManager>.GetEntity());
    }

    public void RemoveDataSystem(IQDataInterface module) => UnRegister(module.GetName());

    public T? GetDataModule<T>(string name) where T : class, IQDataInterface => (T?)GetByKey(name);
}
