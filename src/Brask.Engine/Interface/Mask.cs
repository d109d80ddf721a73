using Brask.Engine.Objects;

namespace Brask.Engine.Interface;

/// <summary>Hides whatever its children show outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Mask : Component;
