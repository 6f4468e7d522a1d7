/*
 * Signals a binding or a lookup that the container cannot satisfy.
 */
namespace Tamsolt.Engine.Injection;

public sealed class InjectionException(string message) : Exception(message);
