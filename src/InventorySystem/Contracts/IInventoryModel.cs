/*
 * Joins reading and writing for callers that need both sides.
 */
namespace InventorySystem.Contracts;

public interface IInventoryModel : IInventoryReadModel, IInventoryWriteModel;
