/*
 * Tells the caller why the consent flow could not run.
 */
namespace Gigglewick.Platform;

public enum ConsentErrorCode { NotInitialized, AlreadyShowing }

public sealed record ConsentError(ConsentErrorCode Code, string Message);
