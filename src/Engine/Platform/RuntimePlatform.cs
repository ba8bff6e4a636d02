/*
 * Lists the platform values; an unset one equals LinuxPlayer, numbered zero.
 */
namespace Engine;

public enum RuntimePlatform { LinuxPlayer, WindowsPlayer, OSXPlayer, Android, Headless }
