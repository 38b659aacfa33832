// Lays a picture over the whole window: the interface, or the world, which may be smaller and may need its edges smoothed.
uniform sampler2D picture;

in vec2 share;
out vec4 pixel;

#ifdef SMOOTHED
const float FAINTEST_EDGE = 0.05;
const float SHORTEST_REACH = 0.3;
const float LONGEST_REACH = 0.5;

float brightness(ivec2 point, ivec2 size)
{
    return dot(texelFetch(picture, clamp(point, ivec2(0), size - 1), 0).rgb, vec3(0.3, 0.6, 0.1));
}

// The four diagonal neighbours tell which way an edge runs; averaging along it melts its steps and leaves it sharp across.
vec3 smoothed()
{
    ivec2 size = textureSize(picture, 0);
    ivec2 point = ivec2(share * vec2(size));
    float rising = brightness(point + ivec2(1, 1), size) - brightness(point - ivec2(1, 1), size);
    float falling = brightness(point + ivec2(1, -1), size) - brightness(point - ivec2(1, -1), size);
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 extent = abs(along);
    float strength = max(extent.x, extent.y);

    // The nearer an edge is to level or upright, the longer its steps.
    float pixels = min(SHORTEST_REACH * strength / max(min(extent.x, extent.y), 1e-4), LONGEST_REACH);
    pixels *= smoothstep(FAINTEST_EDGE, 2.0 * FAINTEST_EDGE, strength);
    vec2 reach = along / max(strength, 1e-4) * pixels / vec2(size);
    return (texture(picture, share + reach).rgb + texture(picture, share - reach).rgb) * 0.5;
}
#endif

void main()
{
#if defined(WIDGETS)
    // The interface's rows run from the top.
    pixel = texelFetch(picture, ivec2(gl_FragCoord.x, float(textureSize(picture, 0).y) - gl_FragCoord.y), 0);
#elif defined(SMOOTHED)
    pixel = vec4(smoothed(), 1.0);
#elif defined(STRETCHED)
    pixel = vec4(texture(picture, share).rgb, 1.0);
#else
    pixel = vec4(texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb, 1.0);
#endif
}
