// Facets are flat, so all lighting is done here: on software OpenGL a vertex is cheap and a pixel is dear.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 toWorldX;
layout(location = 4) in vec4 toWorldY;
layout(location = 5) in vec4 toWorldZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec2 cutoffAndGlow;

out vec4 lit;
#ifdef SHADOWED
out vec3 shaded;
out vec3 shadowPoint;
#endif
#if defined(DISSOLVING) || defined(WATER)
out vec3 worldPoint;
#endif
#ifdef DISSOLVING
flat out float cutoff;
#endif

const vec3 SUN = vec3(0.50, 0.42, 0.29);
const vec3 SKY = vec3(0.62, 0.68, 0.78);
const vec3 BOUNCE = vec3(0.58, 0.56, 0.60);
const float GROUND_SHADE = 0.2;
const float GROUND_SHADE_REACH = 0.45;

void main()
{
    vec4 point = vec4(position, 1.0);
    vec3 world = vec3(dot(toWorldX, point), dot(toWorldY, point), dot(toWorldZ, point));
    gl_Position = viewProjection * vec4(world, 1.0);
#if defined(DISSOLVING) || defined(WATER)
    worldPoint = world;
#endif
#ifdef DISSOLVING
    cutoff = cutoffAndGlow.x;
#endif

    // The cofactors keep normals true under uneven scale; the determinant's sign keeps them outward in a mirror.
    vec3 x = toWorldX.xyz, y = toWorldY.xyz, z = toWorldZ.xyz;
    vec3 facing = vec3(dot(cross(y, z), normal), dot(cross(z, x), normal), dot(cross(x, y), normal));
    facing *= sign(dot(x, cross(y, z))) * inversesqrt(max(dot(facing, facing), 1e-30));

    float nearGround = 1.0 - clamp((world.y - groundHeight) / GROUND_SHADE_REACH, 0.0, 1.0);
    float occlusion = 1.0 - GROUND_SHADE * nearGround * min(1.0 - facing.y, 1.0);
    vec3 fill = mix(BOUNCE, SKY, facing.y * 0.5 + 0.5) * occlusion;
    vec3 sun = SUN * max(dot(facing, toSun), 0.0) * occlusion;

    vec4 paint = color * tint;
    float glow = cutoffAndGlow.y;
    lit = vec4(graded(paint.rgb * mix(fill + sun, vec3(1.0), glow), 1.0), paint.a);
#ifdef SHADOWED
    shaded = graded(paint.rgb * mix(fill + sun * 0.1, vec3(1.0), glow), 1.0);
    shadowPoint = (worldToShadow * vec4(world + facing * shadowTexel * 1.5, 1.0)).xyz;
#endif
}
