#version 330
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 worldToClip;
// 0-2: the rows of the placement; 3: tint; 4: one over the squared scale, and whether light applies.
uniform vec4 item[5];
// 0: the direction to the sun, and the floor shade; 1: sun; 2: shade; 3: ambient; 4: the way a surface faces to glint.
uniform vec4 light[5];

// Sampled inside the triangle, or thin bevels would sparkle along their edges.
centroid out vec4 surface;
out vec2 floorShade;
out vec2 pictureUv;

const float FloorShadeHeight = 1.1;
const float Gloss = 0.11;

void main()
{
    mat3x4 placement = mat3x4(item[0], item[1], item[2]);
    vec3 world = vec4(position, 1.0) * placement;
    vec3 facing = normalize(vec4(normal * item[4].xyz, 0.0) * placement);
    float lit = item[4].w;

    // The sun wraps a little round each shape, which keeps the look soft.
    float sunlight = smoothstep(-0.25, 0.92, dot(facing, light[0].xyz));
    vec4 own = color * item[3];
    vec3 shaded = own.rgb * mix(light[2].rgb, light[1].rgb, sunlight) + light[3].rgb * (1.0 - own.rgb);

    // A faint gloss on curves and bevels makes them read as painted toys, and gives dark colours a shape.
    // The eighteenth power by squaring: pow costs a logarithm and an exponential, and this runs for every vertex.
    float glint = max(dot(facing, light[4].xyz), 0.0);
    float glint2 = glint * glint;
    float glint16 = glint2 * glint2;
    glint16 *= glint16;
    glint16 *= glint16;
    shaded += light[1].rgb * Gloss * (glint16 * glint2);

    surface = vec4(mix(own.rgb, shaded, lit), 1.0) * own.a;
    floorShade = vec2(world.y / FloorShadeHeight, lit * light[0].w * (1.0 - max(facing.y, 0.0)));
    pictureUv = uv;
    gl_Position = worldToClip * vec4(world, 1.0);
}
