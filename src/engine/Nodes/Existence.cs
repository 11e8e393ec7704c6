/*
 * Tests nodes and components with a pattern that null fails too, so callers need no separate null
 * check.
 */
using System.Diagnostics.CodeAnalysis;

namespace Marrowick.Engine;

/// <summary>A destroyed object tests as missing.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
