/*
 * Compares by value, which lets SettledCasters recognise an unmoved caster next frame.
 */
using Hushstep.Desktop.Rendering.Gpu;

namespace Hushstep.Desktop.Rendering;

internal readonly record struct ShadowCaster(StoredMesh Mesh, Bounds Bounds, Instance Instance);
