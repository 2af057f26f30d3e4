layout(location = 0) in vec3 position;
layout(location = 3) in mat3x4 toWorld;

uniform mat4 worldToShadow;

// Everything is recorded as slightly lower than it is, so that no surface shades itself.
const float bias = 0.004;

void main()
{
    gl_Position = worldToShadow * vec4(vec4(position, 1.0) * toWorld, 1.0);
    gl_Position.z += bias;
}
