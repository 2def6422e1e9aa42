/*
 * Puts a class name on messages and passes them to the engine's log as info, warning or error.
 * IsDebug starts off and gates errors too, so an owner who wants output must switch it on, as
 * ZePlayer does.
 */
using GymHub.Engine;

namespace GymHub.Game.Running;

/// <summary>A per-class logger that writes to the engine's log only while <see cref="IsDebug"/> is on.</summary>
public sealed class ZeLogger(string className, EngineLog log)
{
    private readonly string m_className = className;

    public bool IsDebug { get; set; }

    public void Start(string method) { if (IsDebug) log.Info("+" + m_className + " : " + method + " START"); }

    public void End(string method) { if (IsDebug) log.Info("+" + m_className + " : " + method + " END"); }

    public void Print(string message) { if (IsDebug) log.Info(Format(message)); }

    public void Warn(string message) { if (IsDebug) log.Warn(Format(message)); }

    public void Error(string message) { if (IsDebug) log.Error(Format(message)); }

    private string Format(string message) => $"[{m_className}] {message}";
}
