in vec4 color;
out vec4 pixel;

#ifdef LIT
uniform sampler2DShadow shadowMap;
in vec3 sunlight;
in vec3 shadowPoint;

float sunShare()
{
#ifdef SOFTENED
    // Four filtered look-ups a texel apart blur the edge evenly over three texels.
    float spread = 0.5 / float(textureSize(shadowMap, 0).x);
    return 0.25 * (
        texture(shadowMap, shadowPoint + vec3(-spread, -spread, 0.0)) +
        texture(shadowMap, shadowPoint + vec3(spread, -spread, 0.0)) +
        texture(shadowMap, shadowPoint + vec3(-spread, spread, 0.0)) +
        texture(shadowMap, shadowPoint + vec3(spread, spread, 0.0)));
#else
    return texture(shadowMap, shadowPoint);
#endif
}
#endif

#ifdef CHECKED
uniform vec3 evenColor;
uniform vec3 oddColor;
in vec2 groundPoint;

// Squares are centred on whole coordinates, and fade into each other over one pixel.
vec3 check()
{
    vec2 inside = abs(fract(groundPoint * 0.5) * 2.0 - 1.0) - 0.5;
    vec2 side = clamp(2.0 * inside / fwidth(groundPoint), -1.0, 1.0);
    return mix(oddColor, evenColor, 0.5 + 0.5 * side.x * side.y);
}
#endif

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 texturePoint;
#endif

void main()
{
    pixel = color;
#ifdef LIT
    pixel.rgb += sunlight * sunShare();
#endif
#ifdef CHECKED
    pixel.rgb *= check();
#endif
#ifdef TEXTURED
    // Pictures are stored top row first.
    pixel *= texture(picture, vec2(texturePoint.x, 1.0 - texturePoint.y));
#endif
}
