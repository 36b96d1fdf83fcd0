in vec4 surfaceColor;
out vec4 pixel;

// How much of what lies behind is hidden: 1 for alpha blending, 0 for added light.
uniform float hiding;

#ifdef MAPPED
in vec2 mapUv;
uniform sampler2D map;
#endif

#ifdef TOON
in vec4 normalAndGloss;

// The lights travel with the camera, so every outfit is seen at its best from any side.
const vec3 KeyLight = vec3(-0.46, 0.5, -0.73);
const vec3 Glint = vec3(-0.25, 0.3, -0.92);
const vec3 ShadowTint = vec3(0.9, 0.82, 0.94);
const vec3 RimTint = vec3(0.2, 0.17, 0.2);

vec3 light(vec3 albedo, float opacity)
{
    vec3 normal = normalize(gl_FrontFacing ? normalAndGloss.xyz : -normalAndGloss.xyz);
    float key = dot(normal, KeyLight);
    vec3 shadow = albedo * mix(albedo, vec3(1), 0.72) * ShadowTint;
    vec3 lit = mix(shadow, albedo, smoothstep(0.12, 0.5, key)) * (0.96 + 0.06 * key);
    float rim = smoothstep(0.5, 0.85, 1.0 + min(normal.z, 0.0)) * smoothstep(-0.2, 0.7, normal.x + 0.4 * normal.y);
    float gloss = normalAndGloss.w * 0.5 * smoothstep(0.94, 0.975, dot(normal, Glint));
    return lit + (rim * RimTint + gloss) * opacity;
}
#else
vec3 light(vec3 albedo, float opacity)
{
    return albedo;
}
#endif

void main()
{
#ifdef MAPPED
    vec4 print = texture(map, mapUv, -0.5);
#endif

#if defined(BLENDED) && defined(MAPPED)
    pixel = vec4(light(surfaceColor.rgb * print.rgb, print.a), print.a * hiding) * surfaceColor.a;
#elif defined(BLENDED)
    pixel = vec4(light(surfaceColor.rgb, 1.0), hiding) * surfaceColor.a;
#elif defined(MAPPED)
    pixel = vec4(light(surfaceColor.rgb * (1.0 - print.a) + print.rgb, 1.0), 1);
#else
    pixel = vec4(light(surfaceColor.rgb, 1.0), 1);
#endif
}
