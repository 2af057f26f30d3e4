layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in mat3x4 toWorld;
layout(location = 6) in vec4 instanceColor;
layout(location = 7) in vec4 tint;

uniform mat4 worldToClip;

// Premultiplied. On a lit surface, the colour that it has in the shade.
out vec4 color;

#ifdef LIT
uniform vec3 towardSun;
uniform vec3 sunColor;
uniform vec3 shadeColor;
uniform mat4 worldToShadow;
uniform float shadowTexelSize;
out vec3 sunlight;
out vec3 shadowPoint;
#endif

#ifdef CHECKED
out vec2 groundPoint;
#endif

#ifdef TEXTURED
uniform vec2 textureOffset;
out vec2 texturePoint;
#endif

void main()
{
    vec3 world = vec4(position, 1.0) * toWorld;
    gl_Position = worldToClip * vec4(world, 1.0);

    color = vertexColor * instanceColor;
    color.rgb = mix(color.rgb, tint.rgb, tint.a);
#ifdef SILHOUETTE
    color = vec4(mix(color.rgb, vec3(1.0), 0.45), 0.55 * step(0.0, world.y));
#endif
    color.rgb *= color.a;

#ifdef LIT
    // Dividing by the squared scale keeps normals square to a surface that is stretched.
    mat3 basis = mat3(toWorld);
    vec3 squaredScale = basis[0] * basis[0] + basis[1] * basis[1] + basis[2] * basis[2];
    vec3 facing = normalize(normal / max(squaredScale, 1e-8) * basis);

    // Shade is light from the sky, so walls get less of it than tops, and faces out of the sun still differ.
    float sky = 0.86 + 0.14 * facing.y + 0.04 * facing.x;
    sunlight = color.rgb * sunColor * max(dot(facing, towardSun), 0.0);
    color.rgb *= shadeColor * sky;

    // A slope is looked up a little outside itself, or it would shade itself in stripes. Level ground needs none.
    vec3 lift = facing * shadowTexelSize * 2.0 * length(facing.xz);
    shadowPoint = (worldToShadow * vec4(world + lift, 1.0)).xyz * 0.5 + 0.5;
#endif

#ifdef CHECKED
    groundPoint = world.xz;
#endif

#ifdef TEXTURED
    texturePoint = position.xz + textureOffset;
#endif
}
