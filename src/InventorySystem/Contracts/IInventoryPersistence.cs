namespace InventorySystem.Contracts;

public interface IInventoryPersistence
{
    InventoryPersistentData ExportPersistentData();

    /// <summary>Whether the data asks for no more containers and slots than a load is willing to make.</summary>
    bool CanLoad(InventoryPersistentData? data);

    /// <summary>Replaces every container. "Main" gets the starter items when the data holds no record of it.</summary>
    /// <exception cref="InvalidDataException"><see cref="CanLoad"/> refuses the data; nothing has changed.</exception>
    void LoadPersistentData(InventoryPersistentData? data);
}
