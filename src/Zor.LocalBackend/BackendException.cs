namespace Zor.LocalBackend;

/// <summary>The backend cannot start. The message is one line for whoever started it.</summary>
public class BackendException(string message, Exception? cause = null) : IOException(message, cause);

/// <summary>Another backend has the folder.</summary>
public sealed class BackendRunningException(string folder) : BackendException($"A backend is already running in {folder}.");
