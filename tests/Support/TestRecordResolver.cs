using MessagePack;

namespace Marrowick.Tests;

/// <summary>Names the serializers generated for the tests' own records. The default name is the game's, whose internals are visible here.</summary>
[GeneratedMessagePackResolver]
internal sealed partial class TestRecordResolver;
